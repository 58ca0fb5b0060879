using Engine.Objects;

namespace Engine.Interface;

/// <summary>
/// A component with an immediate-mode pass: <see cref="OnImmediateGui"/> runs once per frame in
/// the interface phase (after LateUpdate) while the component is enabled on an active object, in
/// the order the components were first enabled. What it draws lands above the 3D view and every canvas.
/// </summary>
public abstract class ImmediateGuiComponent : Component
{
    internal long GuiSequence { get; set; }

    /// <summary>Interface phase: record this frame's draws (screen pixels, origin top left).</summary>
    protected abstract void OnImmediateGui(ImmediateGui gui);

    internal void RunImmediateGui(ImmediateGui gui) => OnImmediateGui(gui);

    internal override void EngineEnable() => World.Interface.AddImmediateGui(this);

    internal override void EngineDisable() => World.Interface.RemoveImmediateGui(this);

    internal override void EngineDestroy() => World.Interface.RemoveImmediateGui(this);
}
