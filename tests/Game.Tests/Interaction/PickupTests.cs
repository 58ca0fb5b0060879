/*
 * Exercises what the player takes or works by hand: tool pickups, the tutorial pickup, the donut,
 * the crowbar, the lever and the light switch. Pickup tests place a spot, walk the player up with
 * Arrive and use the shared button through Press; the lever and switch tests call the component's
 * method directly after one Step. Delays are checked by running the simulated clock to offsets
 * from the action.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Game.Core;
using Game.Interaction;
using Game.Tests.Core;

namespace Game.Tests.Interaction;

public class PickupTests
{
    private static readonly Vector3 SpotPosition = new(0f, 1f, 5f);
    /// <summary>
    /// Floor level and 1.5 units short of the spot along z, near enough for the button to be
    /// offered on arrival.
    /// </summary>
    private static readonly Vector3 InFront = new(0f, 0f, 3.5f);

    [Fact]
    public void ATakenToolEntersTheTrayOnceWhileTheFlightAndSoundPlayEachTime()
    {
        using var f = new InteractionFixture();
        // The tool is owned before the pickup, making this the duplicate case: tray and saved list
        // keep one entry, yet the object must still fly off and the sound play.
        f.Inventory.AddTool(ToolCatalogue.Crowbar);
        ToolCollection pickup = f.Spot<ToolCollection>(SpotPosition);
        pickup.toolId = ToolCatalogue.Crowbar;
        pickup.mObject = f.Thing("Crowbar", SpotPosition);
        f.Arrive(InFront);

        f.Press();
        f.Host.RunSeconds(1.6);

        Assert.False(pickup.mObject.ActiveSelf);
        Assert.Same(f.Sounds.CARDCOLLECTION, f.Sounds.efxSource!.Clip);
        Assert.Single(f.Inventory.myInventory);
        Assert.Equal("1", PrefsManager.GetCollectedTools());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheTutorialPickupHoldsThePlayerFacingItOnlyWhenItOffersTheButton(bool wallBetween, bool held)
    {
        using var f = new InteractionFixture();
        CollectTutorial pickup = f.Spot<CollectTutorial>(SpotPosition);
        pickup.toolId = ToolCatalogue.Ladder;
        pickup.mObject = f.Thing("Ladder", SpotPosition + new Vector3(1f, 0f, 0f));
        // The wall fills z 4.3 to 4.5, between the player at 3.5 and the spot at 5. The trigger is
        // still entered, so the watching line is logged either way, but the button is not offered
        // and the player keeps walking.
        if (wallBetween) f.Thing("Wall", new Vector3(0f, 1f, 4.4f), new Vector3(3f, 3f, 0.2f));
        float walking = f.Rig.Walk.movementSpeed;

        f.Arrive(InFront);

        Assert.Contains(CollectTutorial.WatchingLine, f.Host.InfoLines());
        Assert.Equal(held, f.Rig.Walk.movementSpeed == 0f);
        Assert.Equal(held, pickup.GetComponent<BoxCollider>()!.Size == CollectTutorial.HoldSize);
        if (!held) return;
        // Once the player is held, leaving must not withdraw the button, or the tutorial could not
        // be completed.
        f.Leave();
        Assert.True(f.Button.ActiveSelf);
        f.Press();
        // Compared with the speed read before arrival, so the hold has to restore that value and
        // not just some non-zero one.
        Assert.Equal(walking, f.Rig.Walk.movementSpeed);
        Assert.True(f.Inventory.CheckItemFromInventory(ToolCatalogue.Ladder));
    }

    [Fact]
    public void TheDonutsLineComesNineTenthsOfASecondAfterThePressAndTheCrowbarClosesItsCage()
    {
        using var f = new InteractionFixture();
        DonutCollection donut = f.Spot<DonutCollection>(SpotPosition);
        AudioSource line = donut.GameObject.AddComponent<AudioSource>();
        line.PlayOnAwake = false;
        line.Clip = SoundEffects.Beep();
        donut.assistantDialogue = line;
        CollectCrowbar crowbar = f.Spot<CollectCrowbar>(new Vector3(0f, 1f, -5f));
        BoxCollider cage = f.Thing("Cage", new Vector3(0f, 1f, -7f), Vector3.One).GetComponent<BoxCollider>()!;
        // Switched off first, so the enabled collider at the end can be credited to the crowbar
        // press.
        cage.Enabled = false;
        crowbar.cageCollider = cage;
        f.Arrive(InFront);

        f.Press();
        double pressed = f.Time;
        f.RunTo(pressed, 0.89);
        Assert.False(line.IsPlaying);
        f.RunTo(pressed, 0.9);
        Assert.True(line.IsPlaying);

        f.Arrive(new Vector3(0f, 0f, -3.5f));
        f.Press();
        Assert.True(cage.Enabled);
    }

    [Fact]
    public void TheLeverTipsItsPanelAndOpensTheSecretDoorFromOneSecondToTwo()
    {
        using var f = new InteractionFixture();
        GameObject button = f.Thing("LeverButton", default);
        button.SetActive(false);
        DoorLiver lever = f.Thing("Lever", default).AddComponent<DoorLiver>();
        lever.interactionBtn = button;
        lever.panel = f.Thing("Panel", default);
        lever.secretDoor = f.Thing("SecretDoor", default);
        // Lets the lever start up before it is pulled.
        f.Host.Step();

        lever.onCollection();
        double pulled = f.Time;

        Assert.False(button.ActiveSelf);
        f.RunTo(pulled, 1.0);
        Assert.Equal(-38f, Signed(lever.panel.Transform.LocalEulerAngles.X), 0.1f);
        // The panel has finished tipping at 1.0 seconds while the door has not begun: the two
        // movements follow each other.
        Assert.Equal(0f, lever.secretDoor.Transform.LocalEulerAngles.Y, 0.5f);
        f.RunTo(pulled, 1.5);
        // The wide range only asks that the door be in motion halfway through, leaving its easing
        // free to change.
        Assert.InRange(lever.secretDoor.Transform.LocalEulerAngles.Y, 5f, 89f);
        f.RunTo(pulled, 2.0);
        Assert.Equal(90f, lever.secretDoor.Transform.LocalEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void TheLightSwitchStartsOffAndEachToggleFlipsTheLightsAndItsPanel()
    {
        using var f = new InteractionFixture();
        LightInteraction light = f.Thing("Switch", default).AddComponent<LightInteraction>();
        light.lights = f.Thing("Lamps", default);
        light.lights.SetActive(false);
        light.panel = f.Thing("Panel", default);
        f.Host.Step();

        light.lightOnOff();
        // The wait lets the panel settle before its angle is read and before the next toggle
        // starts from it.
        f.Host.RunSeconds(1.05);
        Assert.True(light.isOn && light.lights.ActiveSelf);
        Assert.Equal(-38f, Signed(light.panel.Transform.LocalEulerAngles.X), 0.1f);

        light.lightOnOff();
        f.Host.RunSeconds(1.05);
        Assert.False(light.isOn || light.lights.ActiveSelf);
        Assert.Equal(30f, Signed(light.panel.Transform.LocalEulerAngles.X), 0.1f);
    }

    /// <summary>
    /// Brings an angle read as 0 to 360 back to a signed one: 322 becomes -38, while 30 stays 30.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
