using System.Globalization;
using System.Numerics;
using Engine.Maths;
using Engine.Rendering;
using Engine.Runtime;

namespace Desktop.Hosting;

/// <summary>
/// A fixed place and heading for the main camera (the --camera flag), put on it after every
/// world step and before drawing, so whatever the scene does with its camera the picture is
/// taken from there. Yaw turns from +z towards +x, pitch positive looks down, both in degrees.
/// </summary>
internal sealed record CameraPose(Vector3 Position, float Yaw, float Pitch)
{
    /// <summary>Reads "x,y,z,yaw,pitch" (invariant numbers); null when the text is not five numbers.</summary>
    public static CameraPose? Parse(string text)
    {
        string[] parts = text.Split(',');
        if (parts.Length != 5) return null;
        var v = new float[5];
        for (int i = 0; i < 5; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]) || !float.IsFinite(v[i])) return null;
        }
        return new CameraPose(new Vector3(v[0], v[1], v[2]), v[3], v[4]);
    }

    public void Apply(World world)
    {
        Camera? camera = world.Rendering.MainCamera;
        if (camera is null) return;
        camera.Transform.SetPositionAndRotation(Position, Quaternions.Euler(Pitch, Yaw, 0f));
    }
}
