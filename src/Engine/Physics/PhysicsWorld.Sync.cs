using Engine.Objects;

namespace Engine.Physics;

// Keeping the trees in step with the transforms. A collider's shape cache and its place in the
// broad phase are kept apart: reading a shape (a ray near it, its bounds) never marks a move as
// placed. Moved statics are queued by their transforms, so every query and step places them
// first; moving colliders are re-checked before every query, and everything at each fixed step.
public sealed partial class PhysicsWorld
{
    /// <summary>A transform carrying static colliders moved; they are brought up to date before the next query or step.</summary>
    internal void StaticMoved(Transform t) => _movedStatics.Add(t);

    /// <summary>Brings every collider whose transform moved (or whose kind may have changed) up to date; unmoved statics cost one version check.</summary>
    private void SyncAll()
    {
        SyncMovedStatics();
        for (int slot = 0; slot < _slotCount; slot++)
        {
            Collider? c = _slots[slot];
            if (c is null) continue;
            if (c.MoverEpoch != _moverEpoch || c.TransformMoved) Update(c);
        }
        // After a scene loads (or many statics moved) the incrementally grown static tree is worth rebuilding.
        if (_staticTree.ChangesSinceRebuild > 64 && _staticTree.ChangesSinceRebuild > _staticTree.Count / 8) _staticTree.Rebuild();
    }

    /// <summary>Brings the dynamic colliders up to date; run before queries, since controllers and agents move between fixed steps.</summary>
    internal void SyncMoving()
    {
        SyncMovedStatics();
        for (int i = 0; i < _dynamicColliders.Count; i++)
        {
            Collider c = _dynamicColliders[i];
            if (c.TransformMoved) Update(c);
        }
    }

    /// <summary>Places the static colliders whose transforms moved since the last query or step.</summary>
    private void SyncMovedStatics()
    {
        if (_movedStatics.Count == 0) return;
        for (int i = 0; i < _movedStatics.Count; i++)
        {
            Transform t = _movedStatics[i];
            t.QueuedForPhysics = false;
            IReadOnlyList<Component> components = t.GameObject.Components;
            for (int k = 0; k < components.Count; k++)
            {
                if (components[k] is Collider { Registered: true, InDynamicTree: false } c && c.TransformMoved) Update(c);
            }
        }
        _movedStatics.Clear();
    }

    private void Update(Collider c)
    {
        bool wasMoved = c.TransformMoved;
        // A move may be a re-parenting, which can change the body a collider belongs to.
        Component? mover = FindMover(c);
        c.MoverEpoch = _moverEpoch;
        Aabb box = c.Shape.Bounds;
        if ((mover is not null) != c.InDynamicTree)
        {
            Detach(c);
            c.Mover = mover;
            Insert(c, box);
        }
        else
        {
            c.Mover = mover;
            if (c.InDynamicTree)
            {
                _dynamicTree.Move(c.Proxy, box, DynamicMargin);
            }
            else
            {
                _staticTree.Move(c.Proxy, box, 0f);
                if (wasMoved) _events.StaticChanged(c);
            }
        }
        c.MarkSynced();
        // Bodies asleep against a collider that something other than physics moved must wake to react.
        if (wasMoved && !c.IsTrigger && !(mover is Rigidbody { IsKinematic: false })) WakeBodiesNear(box);
    }
}
