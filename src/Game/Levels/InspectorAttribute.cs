namespace Game.Levels;

/// <summary>Marks fields for the editor's inspector; it has no members.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorAttribute : Attribute
{
}
