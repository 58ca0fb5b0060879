/*
 * Checks who owns a material and how its named properties are stored. A renderer's SharedMaterial
 * returns the assigned instance, while reading Material first swaps a shared one for a private
 * copy, so edits stay with that renderer. Properties set by name must reach the matching fields,
 * and others must survive the copy constructor.
 */
using Engine.Hosting;
using Engine.Maths;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void ReadingARenderersMaterialGivesItItsOwnCopy()
    {
        using var host = new HeadlessHost();
        var shared = new Material("Wood") { Color = Color.Red };
        MeshRenderer? a = null, b = null;
        host.Load("Materials", scene =>
        {
            a = scene.CreateObject("A").AddComponent<MeshRenderer>();
            b = scene.CreateObject("B").AddComponent<MeshRenderer>();
            a.SharedMaterial = shared;
            b.SharedMaterial = shared;
        });

        a!.Material.Color = Color.Blue;

        Assert.Equal(Color.Red, shared.Color);
        Assert.Same(shared, b!.SharedMaterial);
        Assert.NotSame(shared, a.SharedMaterial);
        // Only the first read copies. A new copy on every read would lose the colour just set.
        Assert.Same(a.Material, a.Material);
        Assert.Equal("Wood", a.Material.Name);
    }

    [Fact]
    public void AssignedMaterialIsTheRenderersOwn()
    {
        using var host = new HeadlessHost();
        var glue = new Material("Glue");
        MeshRenderer? weapon = null;
        host.Load("Materials", scene => weapon = scene.CreateObject("Weapon").AddComponent<MeshRenderer>());

        weapon!.Material = glue;

        Assert.Same(glue, weapon.Material);
        // A material assigned through Material is already the renderer's own, so reading it back
        // makes no copy.
        Assert.Same(glue, weapon.SharedMaterial);
    }

    [Fact]
    public void NamedPropertiesReachTheirFieldsAndExtrasSurviveACopy()
    {
        var m = new Material();
        m.SetFloat(Material.OutlineProperty, 0.05f);
        m.SetColor(Material.EmissionColorProperty, Color.Yellow);
        m.SetFloat("_Glossiness", 0.4f);

        var copy = new Material(m);
        // Changed after the copy was made, to show that the two materials do not share storage for
        // extra properties.
        m.SetFloat("_Glossiness", 0.9f);

        Assert.Equal(0.05f, copy.Outline);
        Assert.Equal(0.05f, copy.GetFloat(Material.OutlineProperty));
        Assert.Equal(Color.Yellow, copy.EmissionColor);
        Assert.Equal(0.4f, copy.GetFloat("_Glossiness"));
        // A name that was never set reads as 0 and does not throw.
        Assert.Equal(0f, copy.GetFloat("_Unknown"));
    }
}
