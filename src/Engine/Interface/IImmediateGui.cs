namespace Engine.Interface;

/// <summary>
/// A component with an immediate-mode pass: <see cref="OnImmediateGui"/> runs once per frame in
/// the interface phase (after LateUpdate) while the component is enabled on an active object, in
/// hierarchy order. What it draws lands above the 3D view and every canvas.
/// </summary>
public interface IImmediateGui
{
    void OnImmediateGui(ImmediateGui gui);
}
