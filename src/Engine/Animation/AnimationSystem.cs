using Engine.Runtime;

namespace Engine.Animation;

/// <summary>
/// Steps animators and legacy clip players in the animation phase: after Update, delayed calls,
/// routines and agents, before tweens and LateUpdate, so a pose overrides what scripts wrote
/// to the same values this frame. Players step in creation order.
/// </summary>
public sealed class AnimationSystem
{
    private readonly List<IAnimated> _players = new(32);
    private IAnimated[] _snapshot = new IAnimated[32];

    internal AnimationSystem(World world) => World = world;

    internal World World { get; }

    /// <summary>Enabled animators and clip players on active objects.</summary>
    public int Count => _players.Count;

    internal void Add(IAnimated player)
    {
        if (player.IsRegistered) return;
        player.IsRegistered = true;
        int index = _players.Count;
        while (index > 0 && _players[index - 1].InstanceId > player.InstanceId) index--;
        _players.Insert(index, player);
    }

    internal void Remove(IAnimated player)
    {
        if (!player.IsRegistered) return;
        player.IsRegistered = false;
        _players.Remove(player);
    }

    internal void Step()
    {
        int count = _players.Count;
        if (count == 0) return;
        if (_snapshot.Length < count) _snapshot = new IAnimated[Math.Max(count, _snapshot.Length * 2)];
        // A player's callbacks may enable, disable or destroy others: step a snapshot, skipping the removed.
        _players.CopyTo(_snapshot);
        float scaled = World.Clock.FrameDeltaTime;
        float unscaled = World.Clock.UnscaledDeltaTime;
        for (int i = 0; i < count; i++)
        {
            IAnimated player = _snapshot[i];
            _snapshot[i] = null!;
            if (!player.IsRegistered) continue;
            try
            {
                player.Step(scaled, unscaled);
            }
            catch (Exception ex)
            {
                World.Log.Error($"{ex.GetType().Name} while animating {player}: {ex.Message}\n{ex.StackTrace}");
            }
        }
    }
}
