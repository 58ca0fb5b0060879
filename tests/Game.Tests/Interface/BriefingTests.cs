/*
 * Checks the level briefings and the two panels that show them. The first test holds the table in
 * LevelDescriptions to the expected texts, and the others compare the panels with that same table.
 * Levels count from 1 and the array from 0, so level n is read at n - 1. The waiting panel chooses
 * its text from static fields in Constants, which its test must set before ShowWaitingBg runs.
 */
using Game.Core;
using Game.Interface;

namespace Game.Tests.Interface;

public class BriefingTests
{
    /// <summary>The briefings as written for the game, one per level; a line break is one "\n".</summary>
    public static TheoryData<int, string> Briefings => new()
    {
        { 1, "The house is possessed by the Mordrake. Before entering the house, you need to find a crowbar and a ladder." },
        { 2, "The Main Door is locked. It needs a secret password to be unlocked. Look for the password to enter the house!" },
        { 3, "There is a Master Key in this house. It opens all the doors. You need to find it." },
        { 4, "Break into the garage and steal distractor. It will help you face the Mordrake." },
        { 5, "You have to find the Spell Book. It will help you break the spell of the Vexhound." },
        { 6, "Mordrake gets cranky when he is hungry. You need to steal the food boxes and tease him. He will go crazy for not getting food." },
        { 7, "Mordrake is possessed by an evil soul of the killer. You have to fight the the Vexhound and free its body." },
        { 8, "Mordrake is about to take shower. You have to put dye in his shower. It will scare him when he will see his body color changed." },
        { 9, "The basement has the pictures of all the Vexhound's victims. You have to sneak into the basement and find the picture of his last victim." },
        { 10, "Hang the picture in his bedroom and lock the the Mordrake. It will scare him. Make him believe that his victims are back to take revenge." },
        { 11, "The dining room is enchanted. The plates and cups fly through the air. You have to pass the dining room by avoiding the flying plates or else you will get hurt & get the Summoning Charm..!!! \n ." },
        { 12, "Mordrake likes to swim, but hates baths.Once you see the Vexhound in the pool, throw the colored soap into the pool and Collect his Magic Doll.\n" },
        { 13, "Mordrake  plots all of his murders in this hidden room.Throw glue on all of the weapons, and get the map. If you make a noise the objects will start to attack you.\n." },
        { 14, "Mordrake like chocolates alot. Lets trap him. Place a chocolate Sauce in the closet and when child came in, lock the door form outside..!!!" },
        { 15, "Mordrake has Summoning charm which has his powers..!!! Find the trap door and distract the dog by placing a toy cat and when child comes there due to noise use Magic doll to attck him with weapons and collect the summoning charm..!!!" },
        { 16, "Lets finish this now..!!! Find a MatchBox and burn everything in Playroom and when child comes in lock both the doors of playroom and escape and let child burn in the fire..!!!" },
    };

    [Theory]
    [MemberData(nameof(Briefings))]
    public void Every_level_has_its_briefing_to_the_byte(int level, string briefing)
    {
        // The length is checked for every row, so an entry added without a matching row here fails
        // even if the sixteen known texts are right.
        Assert.Equal(16, LevelDescriptions.descriptions.Length);
        // Comparing bytes holds spelling, doubled spaces and line breaks to the letter: editing a
        // text in only one of the two places fails.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes(briefing), System.Text.Encoding.UTF8.GetBytes(LevelDescriptions.descriptions[level - 1]));
    }

    /// <summary>
    /// A retried level wins over the one played: retry 7 shows 7. With no retry the next one shows,
    /// so 7 gives 8. After 16 there is none, and the text stays as it was. Episode 2 shows its own
    /// line even with a retry set.
    /// </summary>
    [Theory]
    [InlineData(7, 0, 1, 7)]
    [InlineData(0, 7, 1, 8)]
    [InlineData(0, 16, 1, 0)]
    [InlineData(7, 3, 2, -1)]
    public void The_waiting_panel_shows_the_retried_level_or_the_next_one(int retry, int played, int episode, int shownLevel)
    {
        using var f = new HudFixture(3);
        LevelDescription panel = f.Hud.waitingBg!.GetComponent<LevelDescription>()!;
        // This marker makes an untouched panel recognisable, which the row for level 16 depends
        // on.
        panel.DescriptionText!.Value = "before";
        Constants.retryLevel = retry;
        Constants.levelNumber = played;
        Constants.episodeNumber = episode;

        f.Hud.ShowWaitingBg();

        // Neither -1 nor 0 is a level, so they stand for the two outcomes that take nothing from
        // the table; other values are looked up at one less.
        string expected = shownLevel switch
        {
            -1 => "Explore the House...!!!",
            0 => "before",
            _ => LevelDescriptions.descriptions[shownLevel - 1],
        };
        Assert.Equal(expected, panel.DescriptionText.Value);
        // The field is static and outlives the fixture. Left at 7, it would take precedence over
        // the played level wherever it is read next.
        Constants.retryLevel = 0;
    }

    [Fact]
    public void The_briefing_panel_holds_the_game_until_Continue()
    {
        // The fixture's level decides the text: level 4 must show the entry at index 3.
        using var f = new HudFixture(4);
        // The panel may be inactive until the test switches it on, so the search has to include
        // inactive objects.
        RetainDescription panel = f.Host.World.FindObjectOfType<RetainDescription>(includeInactive: true)!;

        panel.GameObject.SetActive(true);
        // The panel gets one frame to take hold before the checks; by then it has set its text and
        // stopped game time.
        f.Host.Step();
        Assert.Equal(0f, f.Host.World.Clock.TimeScale);
        Assert.Equal(LevelDescriptions.descriptions[3], panel.DescriptionText!.Value);

        // Nothing is stepped after this call, so the clock must run again and the panel must be
        // gone by the time it returns.
        panel.ContinueBtnPressed();
        Assert.Equal(1f, f.Host.World.Clock.TimeScale);
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
