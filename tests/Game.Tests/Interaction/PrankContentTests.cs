/*
 * Loads the gameplay scene without a display, at episode 1 and level 7, and audits the content
 * placed in it. Two tests check wiring, switched-off objects included; a third moves the player to
 * the active spots and looks for an offer of the button or the tray. The icon test needs no scene
 * and compares rasterised pictures. GamePlay prepares and returns the host, which the calling test
 * must dispose.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Game.Assets;
using Game.Core;
using Game.Interaction;
using Game.Npc;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Interaction;

/// <summary>The prank content of the gameplay scene: wired, reachable, and drawn.</summary>
public class PrankContentTests
{
    [Fact]
    public void EveryReactionWaitsSwitchedOffOnAPatrolPointWhoseTriggerMeetsAVillainMovedByCode()
    {
        using HeadlessHost host = GamePlay();
        // Inactive objects are included because the reactions wait switched off and a plain search
        // would miss them.
        List<ToolPlacer> placers = host.World.FindObjectsOfType<ToolPlacer>(includeInactive: true);
        List<EnemyInteraction> reactions = host.World.FindObjectsOfType<EnemyInteraction>(includeInactive: true);

        // Guards the loop below, which would pass without checking anything if the scene held no
        // reactions.
        Assert.NotEmpty(reactions);
        foreach (EnemyInteraction reaction in reactions)
        {
            GameObject o = reaction.GameObject;
            Assert.False(o.ActiveSelf, o.Name);
            Assert.Equal(Constants.Tags.wayPoint, o.Tag);
            Assert.NotNull(o.GetComponent<WayPoint>());
            Assert.True(o.GetComponent<BoxCollider>() is { IsTrigger: true }, o.Name);
            Assert.True(o.GetComponent<Rigidbody>() is { IsKinematic: true }, o.Name);
            // A reaction must be the mObject of some placer; one that no placer refers to would
            // stay unconnected to any prank.
            Assert.Contains(placers, p => p.mObject == o);
        }
    }

    [Fact]
    public void EverySpotUsesTheSharedButtonASingleUseTriggerAndAToolTheCatalogueKnows()
    {
        using HeadlessHost host = GamePlay();
        GameObject button = host.Named(InteractionHud.ButtonName);
        HashSet<int> known = ToolCatalogue.All.Select(t => t.Id).ToHashSet();

        List<Interactable> spots = host.World.FindObjectsOfType<Interactable>(includeInactive: true);
        Assert.True(spots.Count >= 12, $"{spots.Count} spots");
        foreach (Interactable spot in spots)
        {
            Assert.Same(button, spot.interactionBtn);
            Assert.True(spot.objCol is BoxCollider { IsTrigger: true } && spot.objCol.GameObject == spot.GameObject, spot.Name);
            // This layer keeps the trigger box out of default ray casts, so a spot does not block
            // a line of sight with its own volume.
            Assert.Equal(LayerMask.IgnoreRaycast, spot.GameObject.Layer);
            // DependancyTool matters only for placers that depend on the inventory, so others are
            // not held to a catalogue id.
            if (spot is ToolPlacer { isInventoryDependant: true } placer) Assert.Contains(placer.DependancyTool, known);
            if (spot is ToolCollection pickup) Assert.Contains(pickup.toolId, known);
        }
        Assert.NotNull(host.World.Find(BaseballBatToolPlacer.FloatingTargetName));
    }

    [Fact]
    public void FromInsideEverySpotThePlayerIsSeenAndOfferedTheButtonOrTheTray()
    {
        using HeadlessHost host = GamePlay();
        GameObject player = host.World.FindWithTag(Constants.Tags.player)!;
        GameObject button = host.Named(InteractionHud.ButtonName);
        Inventory inventory = host.World.FindObjectOfType<Inventory>()!;
        foreach (ToolCatalogue.Entry tool in ToolCatalogue.All.Take(InteractionHud.SlotCount)) inventory.AddTool(tool.Id);
        // Four sides are tried because a wall or prop may hide the player on some of them; one
        // working side is enough.
        Vector3[] offsets = [new(0f, 0f, -0.8f), new(0f, 0f, 0.8f), new(-0.8f, 0f, 0f), new(0.8f, 0f, 0f)];

        var unreachable = new List<string>();
        foreach (Interactable spot in host.World.FindObjectsOfType<Interactable>())
        {
            // 0 stands for a spot that needs no tool and is judged by the button instead of the
            // tray.
            int needs = spot is ToolPlacer { isInventoryDependant: true } p ? p.DependancyTool : 0;
            if (needs != 0 && !inventory.CheckItemFromInventory(needs))
            {
                // The tray was filled to its last slot above, and AddTool shows nothing when no
                // slot is free, so the last entry makes room for the needed tool.
                inventory.myInventory.Remove(inventory.myInventory.Keys.Last());
                inventory.AddTool(needs);
            }
            bool offered = false;
            foreach (Vector3 offset in offsets)
            {
                // Moving far away and stepping ends the previous contact, so the next position
                // counts as a fresh entry.
                player.Transform.Position = new Vector3(-30f, 0f, -30f);
                host.Step(3);
                player.Transform.Position = spot.Transform.Position with { Y = spot.Transform.Position.Y - 0.3f } + offset;
                host.Step(3);
                // Without a tool, a collider that has switched itself off counts as well as the
                // button, as the spot has then already reacted. With a tool, the highlighted
                // placer must be this very spot.
                offered = needs == 0 ? button.ActiveSelf || spot.objCol is { Enabled: false } : inventory.highlightedToolPlacer == spot;
                // A highlight is not replaced by a later one, so leaving it would make the
                // following spots look unreachable.
                inventory.DeHighlightTool();
                if (offered) break;
            }
            // Names are gathered so that one failing run reports the unreachable spots together.
            if (!offered) unreachable.Add(spot.Name);
        }
        Assert.Empty(unreachable);
    }

    [Fact]
    public void EveryToolHasItsOwnIconThatFillsAFairShareOfItsSquare()
    {
        var seen = new HashSet<string>();
        foreach (ToolCatalogue.Entry tool in ToolCatalogue.All)
        {
            Texture2D picture = ToolIcons.For(tool.Id).Rasterize(32, 32);
            int covered = 0;
            var key = new System.Text.StringBuilder();
            for (int y = 0; y < 32; y++)
            for (int x = 0; x < 32; x++)
            {
                bool on = picture.GetPixel(x, y).A > 0.5f;
                if (on) covered++;
                // Builds a 1024-character mask of covered pixels, row by row. Colour plays no
                // part, so two icons of the same shape in different colours count as equal.
                key.Append(on ? '1' : '0');
            }
            // In whole numbers the limits are 51 and 819 of 1024 pixels, about 5 to 80 percent,
            // which rejects both near-empty and near-solid icons.
            Assert.InRange(covered, 32 * 32 / 20, 32 * 32 * 8 / 10);
            Assert.True(seen.Add(key.ToString()), $"{tool.Name} looks like another tool");
        }
    }

    private static HeadlessHost GamePlay()
    {
        HeadlessHost host = TestGame.Start();
        host.World.Screen.SetSize(1280, 720);
        Constants.episodeNumber = 1;
        // Episode and level are chosen before the load, so the scene starts with them in place;
        // the step afterwards lets its objects start up before a test looks at them.
        PrefsManager.SetEpisodeLevel(7);
        host.Load(Constants.Scenes.gamePlay);
        host.Step();
        return host;
    }
}
