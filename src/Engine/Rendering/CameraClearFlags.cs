namespace Engine.Rendering;

/// <summary>What a camera clears in its viewport before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>The procedural sky when the scene has one, else the background colour.</summary>
    Skybox,

    /// <summary>The background colour.</summary>
    SolidColor,

    /// <summary>Depth only: the picture of cameras drawn before stays and this one draws over it.</summary>
    DepthOnly,

    /// <summary>Nothing: colour and depth of earlier cameras both stay.</summary>
    Nothing,
}
