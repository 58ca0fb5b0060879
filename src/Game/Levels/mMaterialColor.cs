using Engine.Rendering;

namespace Game.Levels;

/// <summary>A material the day-and-night colouring changes, with its three colours.</summary>
public class mMaterialColor
{
    public Material? Mat;
    public mColorValues colorValues = new();
}
