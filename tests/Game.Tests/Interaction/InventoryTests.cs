/*
 * Checks the tool tray through three views that must agree: the myInventory map, the slot objects
 * in f.Controls.TraySlots, and the comma-separated list held by PrefsManager. Tools enter by
 * FetchAllTools, which refills from the saved list, or by AddTool, which also appends to that
 * list. The placing tests then highlight a CountingPlacer and tap the tray, reading the effect
 * from its counter. The pickup tests compare the whole saved list, so they depend on a new
 * InteractionFixture starting with no saved tools.
 */
using Engine.Interface;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Scenes;
using Game.Tests.Core;

namespace Game.Tests.Interaction;

public class InventoryTests
{
    /// <summary>
    /// The columns are the saved list, the level's list and the expected tray. With "5,2,7" saved
    /// and "7,5" listed, 2 is dropped and the saved order wins, giving 5 then 7. A repeated 2 takes
    /// one slot, 99 is dropped although both lists name it, and unreadable or blank entries are
    /// skipped without losing the 3.
    /// </summary>
    [Theory]
    [InlineData("", "1,2", "")]
    [InlineData("1,2", "", "")]
    [InlineData("2,5,2", "2", "2")]
    [InlineData("5,2,7", "7,5", "5,7")]
    [InlineData("99,3", "99,3", "3")]
    [InlineData("x,,3,", "3", "3")]
    public void RefillingTakesTheSavedToolsTheLevelListsInSavedOrderOnceEach(string saved, string levelTools, string expectedSlots)
    {
        using var f = new InteractionFixture();
        PrefsManager.SetCollectedTools(saved);

        f.Inventory.FetchAllTools(Ids(levelTools));

        List<int> ids = Ids(expectedSlots);
        Assert.Equal(ids, f.Inventory.myInventory.Keys.ToList());
        for (int i = 0; i < ids.Count; i++)
        {
            GameObject slot = f.Controls.TraySlots[i];
            Assert.Same(slot, f.Inventory.myInventory[ids[i]]);
            Assert.True(slot.ActiveSelf);
            // Child 1 of a slot carries the tool picture; child 0 is the highlight marker used
            // further down. Reordering a slot's children breaks both lookups.
            Assert.Same(ToolSprite(f, ids[i]), slot.Transform.GetChild(1).GameObject.GetComponent<Image>()!.Sprite);
        }
        Assert.All(f.Controls.TraySlots.Skip(ids.Count), s => Assert.False(s.ActiveSelf));
        // Refilling only reads the saved list: duplicates, unknown ids and tools of other levels
        // must survive in it unchanged.
        Assert.Equal(saved, PrefsManager.GetCollectedTools());
    }

    [Fact]
    public void APickupTakesTheNextSlotAndIsAppendedToTheSavedListOnce()
    {
        using var f = new InteractionFixture();

        f.Inventory.AddTool(ToolCatalogue.Glue);
        f.Inventory.AddTool(ToolCatalogue.Sword);
        f.Inventory.AddTool(ToolCatalogue.Glue);
        // The unknown id goes last, so the null lastFoundTool checked below is the state left by
        // the failed lookup, not by the Glue before it.
        f.Inventory.AddTool(404);

        Assert.Equal("3,6", PrefsManager.GetCollectedTools());
        Assert.Same(f.Controls.TraySlots[1], f.Inventory.myInventory[ToolCatalogue.Sword]);
        Assert.Contains(Inventory.MissingToolLine, f.Host.InfoLines());
        Assert.Null(f.Inventory.lastFoundTool);
    }

    [Fact]
    public void APickupBeyondTheLastSlotIsSavedButNotShown()
    {
        using var f = new InteractionFixture();

        // One id more than there are slots. The catalogue must hold ids 1 to SlotCount + 1 without
        // a gap, because an unknown id would not be saved and the EndsWith check would fail.
        for (int id = 1; id <= InteractionHud.SlotCount + 1; id++) f.Inventory.AddTool(id);

        Assert.Equal(InteractionHud.SlotCount, f.Inventory.myInventory.Count);
        Assert.EndsWith("," + (InteractionHud.SlotCount + 1), PrefsManager.GetCollectedTools());
        Assert.Contains(f.Host.Warnings(), w => w.Contains("no free tray slot"));
    }

    [Fact]
    public void AToolPickedUpInOneLevelIsInTheTrayOfTheNextThatListsIt()
    {
        using var f = new InteractionFixture();
        f.Inventory.AddTool(ToolCatalogue.Ladder);
        f.Inventory.AddTool(ToolCatalogue.Crowbar);

        // A new load of the scene starts with an empty tray, refilled from the saved list.
        f.Host.World.Scenes.LoadScene(f.Host.Scene.Name);
        // The component is looked up again because f.Inventory was found before the load. Ladder
        // is saved too, but the level list passed below leaves it out, so Crowbar alone comes
        // back.
        Inventory fresh = f.Host.World.FindObjectOfType<Inventory>()!;
        Assert.Empty(fresh.myInventory);
        fresh.FetchAllTools([ToolCatalogue.Crowbar]);

        Assert.Equal([ToolCatalogue.Crowbar], fresh.myInventory.Keys.ToList());
    }

    [Fact]
    public void TheTrayTapPlacesTheHighlightedSpotsToolAndASingleUseToolLosesItsHighlight()
    {
        using var f = new InteractionFixture();
        f.Inventory.AddTool(ToolCatalogue.Glue);
        CountingPlacer first = Placer(f, ToolCatalogue.Glue);
        CountingPlacer second = Placer(f, ToolCatalogue.Glue);
        GameObject marker = f.Controls.TraySlots[0].Transform.GetChild(0).GameObject;

        // With nothing highlighted a tap has no target, so owning the tool is not enough to place
        // it.
        f.TapTray();
        Assert.Equal(0, first.Placed);

        f.Inventory.HightLightTool(first);
        // The first highlight holds: a second placer asking for the same tool does not replace it.
        f.Inventory.HightLightTool(second);
        Assert.Same(first, f.Inventory.highlightedToolPlacer);
        Assert.True(marker.ActiveSelf);

        f.TapTray(3);
        // Placing Glue clears the highlight, and the waiting second placer is not promoted in its
        // place, so its count stays 0.
        Assert.Equal((1, 0), (first.Placed, second.Placed));
        Assert.Null(f.Inventory.highlightedToolPlacer);
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void AToolForManyUsesStaysHighlightedAndPlacesAgain()
    {
        using var f = new InteractionFixture();
        f.Inventory.AddTool(ToolCatalogue.SprayPaint);
        CountingPlacer placer = Placer(f, ToolCatalogue.SprayPaint);
        f.Inventory.HightLightTool(placer);

        f.TapTray();
        f.TapTray();

        Assert.Equal(2, placer.Placed);
        Assert.True(f.Inventory.IsHighlightedDependency(f.Inventory.allMyTools.First(t => t.id == ToolCatalogue.SprayPaint)));
    }

    [Fact]
    public void TheTapHidesTheInventoryTutorialOnlyWhenItIsShown()
    {
        using var f = new InteractionFixture();
        f.Hud.inventoryUseTutorial = f.Thing("InventoryTutorial", default);
        f.Inventory.AddTool(ToolCatalogue.Glue);
        f.Inventory.HightLightTool(Placer(f, ToolCatalogue.Glue));

        f.TapTray();
        // Glue lost its highlight with the first tap, so a new placer is needed for the second tap
        // to place anything. By then the tutorial is hidden, and no second hide request may be
        // added.
        f.Inventory.HightLightTool(Placer(f, ToolCatalogue.Glue));
        f.TapTray();

        Assert.False(f.Hud.inventoryUseTutorial.ActiveSelf);
        Assert.Single(f.Hud.requestedTutorials, "HideInventoryTutorial");
    }

    private static CountingPlacer Placer(InteractionFixture f, int tool)
    {
        CountingPlacer placer = f.Thing("Placer", default).AddComponent<CountingPlacer>();
        placer.DependancyTool = tool;
        return placer;
    }

    private static Sprite ToolSprite(InteractionFixture f, int id) => f.Inventory.allMyTools.First(t => t.id == id).toolSprite!;

    /// <summary>
    /// Splitting a zero-length text yields one blank entry, which int.Parse rejects, so that case
    /// returns early. Unlike the saved list, the text given here must hold clean numbers.
    /// </summary>
    private static List<int> Ids(string list) => list.Length == 0 ? [] : list.Split(',').Select(int.Parse).ToList();

    /// <summary>
    /// Replaces OnToolPlaced without calling the base, so a placement leaves nothing behind but the
    /// count.
    /// </summary>
    private sealed class CountingPlacer : ToolPlacer
    {
        public int Placed { get; private set; }

        public override void OnToolPlaced() => Placed++;
    }
}
