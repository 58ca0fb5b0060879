/*
 * Checks how GameManager.Instance settles on one object: it creates one if the scene has none,
 * keeps the first of two, and makes a new one after a scene change has destroyed the old. The
 * tests build small scenes through host.Load and compare references and object counts.
 */
using Engine.Objects;
using Game.Core;

namespace Game.Tests.Core;

public class SingeltonBaseTests
{
    [Fact]
    public void InstanceCreatesOneObjectWhenTheSceneHoldsNone()
    {
        using var host = TestGame.Start();
        host.Load("Empty", _ => { });
        int before = host.World.ObjectCount;

        GameManager first = GameManager.Instance;
        GameManager second = GameManager.Instance;

        Assert.Same(first, second);
        Assert.Equal(before + 1, host.World.ObjectCount);
    }

    [Fact]
    public void TheFirstCreatedIsTheInstanceAndEveryOneStillSetsTheFrameRate()
    {
        using var host = TestGame.Start();
        GameManager? first = null;
        host.Load("Two", scene =>
        {
            first = scene.CreateObject("First").AddComponent<GameManager>();
            scene.CreateObject("Second").AddComponent<GameManager>();
        });
        // Reset after loading, so the 60 read below must have been set during the step that
        // follows.
        host.World.Application.TargetFrameRate = -1;

        host.Step();

        Assert.Same(first, GameManager.Instance);
        Assert.Equal(2, host.World.FindObjectsOfType<GameManager>().Count);
        Assert.Equal(60, host.World.Application.TargetFrameRate);
    }

    [Fact]
    public void AfterItsSceneIsGoneTheNextInstanceIsFresh()
    {
        using var host = TestGame.Start();
        host.Load("WithManager", scene => scene.CreateObject("Manager").AddComponent<GameManager>());
        GameManager old = GameManager.Instance;

        host.Load("Empty", _ => { });
        GameManager fresh = GameManager.Instance;

        // The variable still holds its reference; it compares equal to null because the object was
        // destroyed with its scene.
        Assert.True(old == null);
        Assert.NotSame(old, fresh);
        Assert.False(fresh.IsDestroyed);
    }
}
