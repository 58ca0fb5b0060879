/*
 * Each ThrowStone call first checks that it has templates and both points, then creates a stone,
 * places it at the start point and pushes it once.
 */
using Engine.Objects;
using Engine.Physics;

namespace Game.Levels;

/// <summary>Throws a stone, one of <see cref="stonesPrefab"/> chosen at random, from <see cref="startPoint"/> at <see cref="targetObj"/>.</summary>
public class ThrowStoneToObject : Component
{
    public const string StoneName = "Stone";

    public float forceMaginitude = 5f;
    public Transform? startPoint;
    public Transform? targetObj;
    public Template[] stonesPrefab = [];
    public GameObject? stone;

    public void ThrowStone()
    {
        if (stonesPrefab.Length == 0 || startPoint == null || targetObj == null)
        {
            World.Log.Warning($"{this}: no stone templates, start point or target; nothing is thrown.");
            return;
        }
        stone = Instantiate(stonesPrefab[World.Random.Range(0, stonesPrefab.Length)]);
        stone.Name = StoneName;
        stone.Transform.Position = startPoint.Position;
        Rigidbody? body = stone.GetComponent<Rigidbody>();
        // The offset is not normalised, so the push grows with distance: at the default 5, a
        // target 2 units away gives an impulse of 10, one 4 units away 20.
        if (body != null) body.AddForce(forceMaginitude * (targetObj.Position - startPoint.Position), ForceMode.Impulse);
        else World.Log.Warning($"{this}: the stone has no rigid body; it stays where it appeared.");
    }
}
