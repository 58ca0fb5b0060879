/*
 * Tests what happens when the villain walks into a prank: the redirection of his route, the
 * reaction itself and the delayed win. The Reaction helper builds the prank object inactive, lets
 * the test fill in its fields and then switches it on, which redirects the villain at once. Tests
 * then place him on PrankPoint and measure delays from the frame in which the reaction first
 * shows. The chilli test also changes the clock's time scale, so its last stretch is measured in
 * unscaled time.
 */
using System.Numerics;
using Engine.Audio;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Game.Interaction;
using Game.Interface;
using Game.Npc;

namespace Game.Tests.Interaction;

public class EnemyInteractionTests
{
    /// <summary>
    /// The villain's home at (15, 0, 15) is about 10 m away, well outside the 2 m trigger built
    /// here, so moving him between the two gives a clean exit and entry.
    /// </summary>
    private static readonly Vector3 PrankPoint = new(8f, 0f, 8f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BecomingActiveSendsTheVillainToTheReactionsPointUnlessRedirectionIsOff(bool disableRedirection)
    {
        using var f = new InteractionFixture();
        // This is the mover's own array, not a copy, so the checks below see entries that the
        // reaction replaces in place.
        WayPoint[] route = f.Mover.wayPointsData!;
        WayPoint before = route[0];

        Next reaction = Reaction<Next>(f, r => r.disableRedirection = disableRedirection);

        WayPoint point = reaction.GetComponent<WayPoint>()!;
        Assert.All(route, p => Assert.Same(disableRedirection ? p : point, p));
        Assert.Equal(disableRedirection ? EnemyState.IDLE : EnemyState.Walk, f.VillainState);
        // With redirection off, the check over all entries compares each with itself; this one
        // shows that the first waypoint was left alone.
        if (disableRedirection) Assert.Same(before, route[0]);
    }

    [Fact]
    public void EveryEntryOfTheVillainShowsTheReactionCameraAndReacts()
    {
        using var f = new InteractionFixture();
        GameObject camera = f.Thing("ReactionCam", default);
        camera.SetActive(false);
        GameObject next = f.Thing("NextStep", default);
        next.SetActive(false);
        CountingNext reaction = Reaction<CountingNext>(f, r =>
        {
            r.reactionCam = camera;
            r.nextT = next;
        });

        double first = f.VillainEnters(PrankPoint, () => camera.ActiveSelf);
        Assert.True(next.ActiveSelf);
        f.VillainTo(InteractionFixture.VillainHome);
        // His route sends him to the point again, which re-arms its trigger, and he walks in.
        f.Mover.MoveToNextPosition();
        // The second entry comes at most six frames (about 0.05 s) after the first, so its win
        // falls due that much later and the extra 0.2 s below is enough to count both.
        f.VillainTo(PrankPoint);

        f.RunTo(first, Next.WinDelaySeconds - 0.1);
        Assert.Equal(0, reaction.Wins);
        f.RunTo(first, Next.WinDelaySeconds);
        Assert.True(f.Hud.isLevelWon);
        f.Host.RunSeconds(0.2);
        Assert.Equal(2, reaction.Wins);
    }

    [Fact]
    public void TheBasketTipsWaterOnTheVillainAndWinsTenSecondsAndAFrameLater()
    {
        using var f = new InteractionFixture();
        GameObject insetRig = f.Thing("InsetRig", new Vector3(3f, 5f, 5f));
        GameObject inset = insetRig.CreateChild("Inset");
        inset.Tag = BasketWithWater.SecondaryCameraTag;
        SecondaryCam view = inset.AddComponent<SecondaryCam>();
        GameObject water = f.Thing("Water", default);
        water.SetActive(false);
        GameObject drips = f.Thing("Drips", default);
        GameObject barrel = f.Thing("Basket", new Vector3(8f, 2.5f, 8f));
        BasketWithWater reaction = Reaction<BasketWithWater>(f, r =>
        {
            r.Water = water;
            r.particleEffect = drips;
            r.barrel = barrel;
        });

        double arrived = f.VillainEnters(PrankPoint, () => water.ActiveSelf);

        Assert.True(view.isExpanded);
        // The inset's parent is what moves: x keeps its 3, while y goes from 5 to 2.82 and z from
        // 5 to 1.97.
        Assert.Equal(new Vector3(3f, 2.82f, 1.97f), insetRig.Transform.Position);
        Assert.True(water.ActiveSelf);
        Assert.False(drips.ActiveSelf);
        f.RunTo(arrived, 0.7);
        // From upright the quaternion's x component is 0, so the tip ends at -120 degrees about x.
        Assert.True(Quaternions.Angle(Quaternions.Euler(-120f, 0f, 0f), barrel.Transform.LocalRotation) < 1f);
        // Not yet won at 9.992 s, won by 10.016 s: the two checks hold the win to a window of
        // three frames.
        f.RunTo(arrived, 10.0 - InteractionFixture.Frame);
        Assert.False(f.Hud.isLevelWon);
        f.RunTo(arrived, 10.0 + 2 * InteractionFixture.Frame);
        Assert.True(f.Hud.isLevelWon);
        Assert.NotNull(reaction);
    }

    [Fact]
    public void TheChilliPlaysOnceRunsTheGameFastAndPutsTheSpeedBackAtTheWin()
    {
        using var f = new InteractionFixture();
        f.Thing("Inset", default).Tag = BasketWithWater.SecondaryCameraTag;
        GameObject cup = f.Thing("Cup", default);
        AudioSource cry = f.Thing("Cry", default).AddComponent<AudioSource>();
        // Keeps the cry silent until the reaction plays it, so IsPlaying can serve as evidence.
        cry.PlayOnAwake = false;
        cry.Clip = SoundEffects.Scream();
        ChilliBowl reaction = Reaction<ChilliBowl>(f, r =>
        {
            r.Cup = cup;
            r.dialogue = cry;
        });
        WayPoint point = reaction.GetComponent<WayPoint>()!;

        double arrived = f.VillainEnters(PrankPoint, () => !reaction.canInteract);
        f.VillainTo(InteractionFixture.VillainHome);
        // A second entry must not begin the sequence again. A restart would run at least three
        // frames late, and the two-frame margins below would show it.
        f.VillainTo(PrankPoint);

        f.RunTo(arrived, 3.0);
        Assert.False(cup.ActiveSelf);
        f.RunTo(arrived, 4.9);
        Assert.False(cup.ActiveSelf || cry.IsPlaying);
        f.RunTo(arrived, 5.0 + 2 * InteractionFixture.Frame);
        Assert.True(cup.ActiveSelf && cry.IsPlaying);
        f.RunTo(arrived, 8.95);
        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        f.RunTo(arrived, 9.0 + 2 * InteractionFixture.Frame);
        // The reaction rewrites its own waypoint, so he runs and no longer rests there; until now
        // the helper's 60 s wait held him.
        Assert.Equal((EnemyState.Run, 0f), (point.animationToPlay, point.waitTime));
        Assert.Equal(ChilliBowl.RunTimeScale, f.Host.World.Clock.TimeScale);
        Assert.Equal(EnemyState.Run, f.VillainState);
        Assert.False(reaction.canInteract);

        // Fifteen game seconds at three times speed: five seconds of the host's unscaled clock.
        double runStart = f.Host.World.Clock.UnscaledTime;
        f.Host.RunUntil(() => f.Hud.isLevelWon, 10);
        Assert.Equal(5.0, f.Host.World.Clock.UnscaledTime - runStart, 0.05);
        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
    }

    /// <summary>
    /// The order matters: configure runs while the object is inactive, because switching it on
    /// already reads fields such as disableRedirection.
    /// </summary>
    private static T Reaction<T>(InteractionFixture f, Action<T> configure) where T : EnemyInteraction, new()
    {
        GameObject o = f.Host.World.CreateObject(typeof(T).Name);
        o.SetActive(false);
        o.Transform.Position = PrankPoint;
        o.Tag = Game.Core.Constants.Tags.wayPoint;
        // He rests at a reaction point: with no wait, his one-point route would walk him onto it
        // again at once, and every arrival re-arms its trigger.
        o.AddComponent<WayPoint>().waitTime = 60f;
        BoxCollider trigger = o.AddComponent<BoxCollider>();
        trigger.IsTrigger = true;
        trigger.Size = new Vector3(2f, 2f, 2f);
        // Raised by 1 m, the 2 m box reaches from the floor to head height, the same span as the
        // villain's capsule.
        trigger.Center = new Vector3(0f, 1f, 0f);
        T reaction = o.AddComponent<T>();
        configure(reaction);
        o.SetActive(true);
        return reaction;
    }

    /// <summary>
    /// Counts wins, because isLevelWon is a flag and looks the same after one win or two. The base
    /// call keeps the HUD's win working.
    /// </summary>
    private sealed class CountingNext : Next
    {
        public int Wins { get; private set; }

        public override void WinLevel()
        {
            Wins++;
            base.WinLevel();
        }
    }
}
