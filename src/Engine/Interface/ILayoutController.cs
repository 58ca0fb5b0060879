namespace Engine.Interface;

/// <summary>
/// A component that places its object's children (a layout group). The layout pass calls it on
/// the way down the tree, before the children are collected, so they are drawn and hit where it put them.
/// </summary>
public interface ILayoutController
{
    void ApplyLayout();
}
