/*
 * Follows a single press at a coffin through its timed cinematic, with the lid, book, mist, camera
 * rig and sounds built and wired by hand. Offsets count from the press: book and camera at 0.5
 * seconds, creak at 4.0, lid at 5.0, mist at 5.5, end flag at 8.5, and view and HUD back at 8.8.
 * Several moments are pinned by a check just before and another at the due time, so the RunTo
 * calls must stay in rising order.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Audio;
using Engine.Objects;
using Game.Interaction;

namespace Game.Tests.Interaction;

public class OpenCoffinTests
{
    [Fact]
    public void TheCoffinRunsItsCinematicFromHalfASecondToEightPointEight()
    {
        using var f = new InteractionFixture();
        f.Hud.ShowObjectivebtn = f.Thing("ObjectiveBtn", default);
        f.Hud.HUDITems = f.Thing("HUDItems", default);
        OpenCoffin coffin = f.Spot<OpenCoffin>(new Vector3(0f, 1f, 5f));
        coffin.hintIndexAfterAction = 5;
        GameObject lid = f.Thing("Lid", new Vector3(0f, 1f, 5f));
        // The three arrays run in parallel: entry 0 of each gives the lid, its opening value and
        // its duration.
        coffin.doors = [lid];
        coffin.doorsOpeningValue = [new Vector3(0f, 0f, 100f)];
        coffin.doorOpeningTime = [1f];
        coffin.bookObj = Hidden(f, "Book");
        coffin.coffinParticleEffect = Hidden(f, "Mist");
        GameObject rig = f.Thing("CinematicRig", default);
        coffin.Cinematic = rig.CreateChild("CoffinCamera");
        var controller = new AnimatorController("Coffin");
        // The bool must exist on the controller, since the test reads the end of the cinematic
        // from it.
        controller.AddBool(OpenCoffin.EndParameter);
        coffin.Cinematic.AddComponent<Animator>().Controller = controller;
        coffin.magicSpell = Source(coffin.GameObject);
        coffin.doorOpen = Source(f.Thing("Creak", default));
        GameObject view = f.Rig.Look.GameObject;
        f.Hints.hintIndex = 1;
        f.Arrive(new Vector3(0f, 0f, 3.5f));

        f.Press();
        double placed = f.Time;

        Assert.False(f.Hud.ShowObjectivebtn.ActiveSelf);
        Assert.False(f.Hud.HUDITems.ActiveSelf);
        // The spot's collider goes off with the press, while the shared button is expected to
        // remain shown.
        Assert.False(coffin.objCol!.Enabled);
        Assert.True(coffin.magicSpell.IsPlaying);
        Assert.True(f.Button.ActiveSelf);
        Assert.Equal(0, f.Hints.instructionIndex);

        f.RunTo(placed, 0.5);
        Assert.True(coffin.bookObj.ActiveSelf);
        Assert.False(view.ActiveSelf);
        f.RunTo(placed, 3.99);
        Assert.False(coffin.doorOpen.IsPlaying);
        f.RunTo(placed, 4.0);
        Assert.True(coffin.doorOpen.IsPlaying);
        // The creak leads the lid by a second, so at 4.0 there is sound but no tween yet.
        Assert.False(f.Host.World.Tweens.IsTweening(lid));
        f.RunTo(placed, 5.0);
        Assert.True(f.Host.World.Tweens.IsTweening(lid));
        Assert.False(coffin.coffinParticleEffect.ActiveSelf);
        f.RunTo(placed, 5.5);
        Assert.True(coffin.coffinParticleEffect.ActiveSelf);
        f.RunTo(placed, 8.49);
        Assert.False(coffin.Cinematic.GetComponent<Animator>()!.GetBool(OpenCoffin.EndParameter));
        f.RunTo(placed, 8.5);
        Assert.True(coffin.Cinematic.GetComponent<Animator>()!.GetBool(OpenCoffin.EndParameter));
        f.RunTo(placed, 8.79);
        Assert.False(f.Hud.HUDITems.ActiveSelf);
        f.RunTo(placed, 8.8);
        Assert.True(f.Hud.ShowObjectivebtn.ActiveSelf && f.Hud.HUDITems.ActiveSelf && view.ActiveSelf);
        // The parent rig is switched off, not just the camera below it.
        Assert.False(rig.ActiveSelf);
        // Still the 1 set before the press, not the 5 in hintIndexAfterAction: this action must
        // not move the hint on.
        Assert.Equal(1, f.Hints.hintIndex);
        Assert.False(f.Hud.isLevelWon);
    }

    private static GameObject Hidden(InteractionFixture f, string name)
    {
        GameObject o = f.Thing(name, default);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// PlayOnAwake is off, so a playing source proves that the coffin started it.
    /// </summary>
    private static AudioSource Source(GameObject o)
    {
        AudioSource source = o.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Clip = SoundEffects.DoorCreak();
        return source;
    }
}
