/*
 * Checks which doors a bounded level closes and how the assistant accepts a rose. Each test starts
 * a headless host, builds its components by hand inside the load callback, and then advances the
 * host so their start-up and timed steps run. Saved progress has to be set before the load,
 * because the components read it as they start.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Objects;
using Game.Core;
using Game.Interaction;
using Game.Levels;
using Game.Npc;
using Game.Tests.Core;

namespace Game.Tests.Levels;

public class RoseAndBoundsTests
{
    /// <summary>
    /// Here closedList is an index into the four door lists, so saved level 4 expects index 3. With
    /// -1 no index matches and every door must stay open, as for level 5 or for episode 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(1, 2, 1)]
    [InlineData(1, 4, 3)]
    [InlineData(1, 5, -1)]
    [InlineData(2, 2, -1)]
    public void Only_the_saved_levels_list_of_doors_is_closed_in_the_first_episode(int episode, int savedLevel, int closedList)
    {
        using HeadlessHost host = TestGame.Start();
        Constants.episodeNumber = episode;
        PrefsManager.SetEpisodeLevel(savedLevel);
        var lists = new List<DoorManual>[4];
        host.Load("Bounds", scene =>
        {
            LevelBoundedArea area = scene.CreateObject("Bounds").AddComponent<LevelBoundedArea>();
            // Authored doors go in as plain objects, while the test keeps the DoorManual
            // components in the same order to read their flags afterwards.
            List<GameObject>[] authored = [area.doorsObjects, area.doorsObjects2, area.doorsObjects3, area.doorsObjects4];
            for (int i = 0; i < 4; i++)
            {
                lists[i] = [];
                for (int d = 0; d < 2; d++)
                {
                    GameObject door = scene.CreateObject($"Door{i}{d}");
                    lists[i].Add(door.AddComponent<DoorManual>());
                    authored[i].Add(door);
                }
            }
        });
        host.Step();

        for (int i = 0; i < 4; i++) Assert.All(lists[i], door => Assert.Equal(i == closedList, door.isClosedDoor));
    }

    [Fact]
    public void The_assistant_takes_the_rose_and_thanks_the_player_after_one_and_a_half_seconds()
    {
        using HeadlessHost host = TestGame.Start(0.05f);
        GiveRose give = null!;
        GameObject trigger = null!;
        host.Load("Rose", scene =>
        {
            GameObject assistant = scene.CreateObject("Assistant");
            assistant.Tag = EnableRose.AssistantTag;
            assistant.AddComponent<Animation_Controller>();
            give = assistant.AddComponent<GiveRose>();
            give.Rose = assistant.CreateChild("Rose");
            give.Rose.SetActive(false);
            give.thankYouVoice = assistant.AddComponent<AudioSource>();
            give.thankYouVoice.Clip = SoundEffects.AmbienceLoop();
            give.thankYouVoice.PlayOnAwake = false;
            give.Enabled = false;
            // The trigger object stays inactive while its component is added, so switching it on
            // later is what hands over the rose.
            trigger = scene.CreateObject("RoseTrigger");
            trigger.SetActive(false);
            trigger.AddComponent<EnableRose>();
        });
        host.Step();
        Assert.False(give.Rose!.ActiveSelf);

        trigger.SetActive(true);
        host.Step();
        Assert.True(give.Enabled && give.Rose.ActiveSelf);
        Assert.Equal((int)NpcAnimationState.Take_Flower, give.GetComponent<Animation_Controller>()!.Curr_State);
        Assert.False(give.thankYouVoice!.IsPlaying);
        // The two runs stop 0.1 s before and 0.1 s after the delay, so the voice must start inside
        // that window.
        host.RunSeconds(GiveRose.ThankYouDelay - 0.1);
        Assert.False(give.thankYouVoice.IsPlaying);
        host.RunSeconds(0.2);
        Assert.True(give.thankYouVoice.IsPlaying);
    }
}
