/*
 * Lays out the open ground around the house and builds the porch. The coordinates come from
 * GroundsLayout and HouseLayout, and the meshes, colliders and lamps are made by helper builders
 * such as _kit, _yard and _lamps. Yard covers the play area through Lawn and Paving, then closes
 * the front gap in its fence through FrontGateLeaves. AmbienceSwitch and DoorTag serve the
 * outbuildings, which belong to the same class and share GroundThickness. Ground heights are
 * measured from GroundY, while the porch deck rises from there to HouseLayout.Ground.
 */
using System.Numerics;
using Engine.Objects;
using Game.Core;
using static Game.Scenes.House.GroundsLayout;

namespace Game.Scenes.House;

public sealed partial class HouseBuilder
{
    /// <summary>
    /// Shared by the lawn and the exit path, so both slabs are equally thick and can have their
    /// tops at GroundY.
    /// </summary>
    private const float GroundThickness = 0.3f;

    /// <summary>The lawn inside the fence (around the house and the pool), the paths, the fence with its gates, trees and lamps.</summary>
    private void Yard()
    {
        GameObject yard = Group(Grounds, "Yard");
        // The house, with a 0.2 margin, and the pool basin are cut out of the play area, so no
        // grass slab runs through the rooms or covers the water. What remains is a list of
        // rectangles, named by their position in it.
        List<Area> lawn = Tiling.Subtract(PlayArea, [HouseLayout.Footprint.Grow(0.2f), PoolBasin]);
        for (int i = 0; i < lawn.Count; i++) Lawn(yard, "Lawn" + i, lawn[i]);
        Paving(yard, "FrontPath", FrontPath, Surface.PathStone);
        Paving(yard, "Driveway", Driveway, Surface.Gravel);
        Paving(yard, "SidePath", new Area(15.2f, -3f, 20f, -1.6f), Surface.PathStone);
        // This path and the next meet at X = 8 without overlapping: one runs north from Z 16.2 to
        // 22, the other leaves its end eastwards between Z 20.6 and 22.
        Paving(yard, "BackPath", new Area(6.4f, 16.2f, 8f, 22f), Surface.PathStone);
        Paving(yard, "PoolPath", new Area(8f, 20.6f, 17f, 22f), Surface.PathStone);

        GameObject fence = yard.CreateChild("Fence");
        Area a = PlayArea;
        // Half widths, because a gate is placed by its centre. A gate 3 wide at X = 0 would stop
        // the two fence runs at -1.5 and 1.5. The front gap lies on the MinZ side and the exit gap
        // on the MaxZ side; Exit hangs the gate in the latter.
        float gate = FrontGate.Width * 0.5f, exit = ExitGate.Width * 0.5f;
        _yard.Fence(fence, "FenceSouthWest", new Vector3(a.MinX, GroundY, a.MinZ), new Vector3(FrontGate.At.X - gate, GroundY, a.MinZ));
        _yard.Fence(fence, "FenceSouthEast", new Vector3(FrontGate.At.X + gate, GroundY, a.MinZ), new Vector3(a.MaxX, GroundY, a.MinZ));
        _yard.Fence(fence, "FenceNorthWest", new Vector3(a.MinX, GroundY, a.MaxZ), new Vector3(ExitGate.At.X - exit, GroundY, a.MaxZ));
        _yard.Fence(fence, "FenceNorthEast", new Vector3(ExitGate.At.X + exit, GroundY, a.MaxZ), new Vector3(a.MaxX, GroundY, a.MaxZ));
        _yard.Fence(fence, "FenceWest", new Vector3(a.MinX, GroundY, a.MinZ), new Vector3(a.MinX, GroundY, a.MaxZ));
        _yard.Fence(fence, "FenceEast", new Vector3(a.MaxX, GroundY, a.MinZ), new Vector3(a.MaxX, GroundY, a.MaxZ));
        FrontGateLeaves(fence);

        // Scales repeat in threes, 1, 1.15 and 1.3, so neighbours in the list differ in size
        // without any randomness.
        for (int i = 0; i < Trees.Length; i++) _yard.Tree(yard, "Tree" + i, Trees[i], 1f + (i % 3) * 0.15f);
        // Shrubs along the front of the house, either side of the porch.
        float[] shrubs = [-13f, -10.5f, -8f, -5.5f, 5.5f, 8f, 10.5f, 13f];
        for (int i = 0; i < shrubs.Length; i++)
        {
            // The centre is 0.35 up but half the height is 0.45, so a shrub sinks 0.1 into the
            // lawn and shows no gap beneath.
            var at = new Vector3(shrubs[i], GroundY + 0.35f, HouseLayout.Footprint.MinZ - 0.9f);
            _kit.Shape(yard, "Shrub" + i, Engine.Rendering.PrimitiveType.Sphere, at, new Vector3(1.5f, 0.9f, 1.1f), i % 2 == 0 ? Surface.Leaves : Surface.DarkGrass);
        }
        _lamps.Post(yard, "GateLamp", new Vector3(2.4f, GroundY, -23f));
        _lamps.Post(yard, "PathLamp", new Vector3(-2.2f, GroundY, -12f));
        _lamps.Post(yard, "DrivewayLamp", new Vector3(29f, GroundY, -12f));
    }

    // The street gate stays shut: two iron leaves and a barrier, so the fence closes all round.
    private void FrontGateLeaves(GameObject fence)
    {
        GameObject gate = Kit.Piece(fence, "FrontGate", FrontGate.At);
        float w = FrontGate.Width;
        for (int i = 0; i < 7; i++)
        {
            // Splits the width into seven equal slots with a bar in the middle of each. With w =
            // 3.5 the bars stand at -1.5, -1, and so on up to 1.5, half a slot short of either
            // end.
            _kit.Box(gate, "Bar" + i, new Vector3(-w * 0.5f + w * (i + 0.5f) / 7f, 0.9f, 0f), new Vector3(0.04f, 1.8f, 0.04f), Surface.DarkMetal);
        }
        _kit.Box(gate, "RailTop", new Vector3(0f, 1.7f, 0f), new Vector3(w, 0.06f, 0.06f), Surface.DarkMetal);
        _kit.Box(gate, "RailBottom", new Vector3(0f, 0.2f, 0f), new Vector3(w, 0.06f, 0.06f), Surface.DarkMetal);
        // Reaches from 0 to 2.5, above the 1.8 bars, and spans the full width, so the gaps between
        // the bars are closed too.
        GameObject barrier = Kit.Barrier(gate, "Barrier", new Vector3(0f, 1.25f, 0f), new Vector3(w, 2.5f, 0.12f));
        barrier.AddComponent<Engine.Navigation.NavMeshObstacle>();
        _kit.Box(gate, "Road", new Vector3(0f, -0.05f, -8f), new Vector3(80f, 0.08f, 7f), Surface.Gravel);
    }

    /// <summary>The porch: a deck at floor height with steps down, a roof on posts, a rail, the door mat and the code machine.</summary>
    private void Porch()
    {
        GameObject porch = Group(Shell, "Porch");
        Area p = GroundsLayout.Porch;
        // Fills the height between the lawn and the house floor: the centre is midway and the
        // thickness is the difference, which needs Ground to be above GroundY.
        _kit.Floor(porch, "Deck", p.Center((GroundY + HouseLayout.Ground) * 0.5f), new Vector3(p.Width, HouseLayout.Ground - GroundY, p.Depth), Surface.FloorBoards);
        _stairs.Down(porch, "Steps", -1.5f, 1.5f, p.MinZ, -1, HouseLayout.Ground, GroundY, StepRise, StepRun, Surface.PathStone);
        float roofY = HouseLayout.StoreyHeight - 0.25f;
        // Two corner posts and two beside the steps. The X value goes into the object names, so
        // the four values must differ for the names to stay distinct.
        foreach (float x in new[] { p.MinX + 0.15f, p.MaxX - 0.15f, -1.7f, 1.7f })
        {
            _kit.Shape(porch, "Post" + x, Engine.Rendering.PrimitiveType.Cylinder, new Vector3(x, roofY * 0.5f, p.MinZ + 0.15f), new Vector3(0.18f, roofY, 0.18f), Surface.Trim);
            _kit.Solid(Kit.Marker(porch, "PostCollider" + x, new Vector3(x, 0f, p.MinZ + 0.15f)), new Vector3(0f, roofY * 0.5f, 0f), new Vector3(0.2f, roofY, 0.2f), blocksSight: false);
        }
        // Before the tilt, the 0.2 shift and the 0.6 extra depth give an overhang of 0.5 at the
        // front and only 0.1 at the house side.
        _kit.Box(porch, "Roof", new Vector3(0f, roofY + 0.25f, p.CenterZ - 0.2f), new Vector3(p.Width + 0.6f, 0.12f, p.Depth + 0.6f), Surface.RoofSlate, new Vector3(-8f, 0f, 0f));
        _kit.Box(porch, "Fascia", new Vector3(0f, roofY - 0.02f, p.MinZ - 0.12f), new Vector3(p.Width + 0.6f, 0.2f, 0.06f), Surface.Trim);
        foreach (int side in new[] { -1, 1 })
        {
            // Each rail runs from a corner post to the post beside the steps, leaving -1.7 to 1.7
            // open for walking through. x0 must stay below x1, since their difference is used as a
            // width.
            float x0 = side < 0 ? p.MinX + 0.15f : 1.7f, x1 = side < 0 ? -1.7f : p.MaxX - 0.15f;
            _kit.Box(porch, side < 0 ? "RailWest" : "RailEast", new Vector3((x0 + x1) * 0.5f, 0.9f, p.MinZ + 0.15f), new Vector3(x1 - x0, 0.08f, 0.08f), Surface.Trim);
            _kit.Box(porch, side < 0 ? "BalustersWest" : "BalustersEast", new Vector3((x0 + x1) * 0.5f, 0.5f, p.MinZ + 0.15f), new Vector3(x1 - x0, 0.7f, 0.02f), Surface.PaintedWood);
            _kit.Solid(Kit.Marker(porch, side < 0 ? "RailColliderWest" : "RailColliderEast", new Vector3((x0 + x1) * 0.5f, 0f, p.MinZ + 0.15f)), new Vector3(0f, 0.5f, 0f), new Vector3(x1 - x0, 1f, 0.1f), blocksSight: false);
        }
        _kit.Box(porch, "DoorMat", DoorMat + new Vector3(0f, 0.01f, 0f), new Vector3(1.4f, 0.02f, 0.7f), Surface.RedCarpet);
        _garden.CodeMachine(porch, CodeMachine, 0f);
        _lamps.Sconce(porch, "PorchLamp", new Vector3(-1.7f, 2.2f, HouseLayout.Footprint.MinZ - 0.25f), 0f, 7f, 1.3f);
        _yard.Bench(porch, "PorchBench", new Vector3(-2.8f, 0f, -6.7f), 0f);
    }

    /// <summary>
    /// The centre lies half a thickness below GroundY, which puts the walking surface exactly at
    /// GroundY.
    /// </summary>
    private void Lawn(GameObject parent, string name, Area a) =>
        _kit.Floor(parent, name, a.Center(GroundY - GroundThickness * 0.5f), new Vector3(a.Width, GroundThickness, a.Depth), Surface.Grass);

    // Paths are drawn just above the lawn, which they lie on; feet and paths use the lawn.
    private void Paving(GameObject parent, string name, Area a, Surface surface) =>
        _kit.Box(parent, name, a.Center(GroundY + 0.01f), new Vector3(a.Width, 0.02f, a.Depth), surface);

    /// <summary>The ambience switch at an entrance: a volume across the doorway named for the scripts that swap the outdoor and indoor sounds.</summary>
    private static void AmbienceSwitch(GameObject parent, Opening entrance)
    {
        // The long side follows the wall and the 0.6 side goes through it. A doorway 1 wide in a
        // wall along X gives 1.4 by 2.2 by 0.6; along the other axis, X and Z swap.
        Vector3 size = entrance.Along == WallAxis.X ? new Vector3(entrance.Width + 0.4f, 2.2f, 0.6f) : new Vector3(0.6f, 2.2f, entrance.Width + 0.4f);
        Kit.Trigger(parent, "AmbienceSwitch" + entrance.Name, entrance.At + new Vector3(0f, 1.1f, 0f), size);
    }

    private static string DoorTag => Constants.Tags.door;
}
