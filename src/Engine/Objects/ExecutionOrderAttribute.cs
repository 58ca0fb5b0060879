namespace Engine.Objects;

/// <summary>
/// Runs a component type's callbacks before (negative) or after (positive) those of other types.
/// Within one order value, creation order decides.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
