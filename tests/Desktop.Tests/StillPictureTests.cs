/*
 * Loads a world with one point lamp and compares lighting fingerprints taken between frames. The
 * test first shows that an untouched lamp keeps its value across a step, then applies one change
 * and expects another value.
 */
using System.Numerics;
using Desktop.Rendering;
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;

namespace Desktop.Tests;

/// <summary>A kept static picture is laid back only while its fingerprint holds, so whatever changes the lighting must change the fingerprint.</summary>
public class StillPictureTests
{
    /// <summary>
    /// Gathers into a new LightingState and Fingerprint on each call, with the same Vector3.Zero,
    /// so results differ only through what the world holds.
    /// </summary>
    private static ulong Print(HeadlessHost host)
    {
        var lighting = new LightingState();
        lighting.Gather(host.World.Rendering, Vector3.Zero);
        var print = new Fingerprint();
        lighting.AddTo(ref print);
        return print.Value;
    }

    /// <summary>
    /// Each row alters one property, some only slightly (position by 0.01), so an input missing
    /// from the fingerprint fails under its own label.
    /// </summary>
    public static TheoryData<string, Action<Light>> Changes() => new()
    {
        { "switched off", l => l.Intensity = 0f },
        { "dimmed by a flicker", l => l.Intensity = 0.93f },
        { "recoloured", l => l.Color = new Color(1f, 0.5f, 0.5f) },
        { "moved", l => l.Transform.Position += new Vector3(0f, 0.01f, 0f) },
        { "given a longer reach", l => l.Range = 6.5f },
        { "turned into a spot", l => l.Type = LightType.Spot },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void ALampThatChangesChangesTheFingerprintAndOneThatHoldsKeepsIt(string change, Action<Light> apply)
    {
        using var host = new HeadlessHost();
        Light lamp = null!;
        host.Load("Lamps", scene =>
        {
            lamp = scene.CreateObject("Lamp").AddComponent<Light>();
            lamp.Type = LightType.Point;
            lamp.Range = 6f;
            lamp.Intensity = 1f;
            lamp.Transform.Position = new Vector3(2f, 2f, 0f);
        });
        host.Step();
        ulong first = Print(host);
        host.Step();
        Assert.Equal(first, Print(host));

        apply(lamp);
        host.Step();
        // A plain comparison lets the row's label serve as the failure message.
        Assert.True(first != Print(host), change);
    }
}
