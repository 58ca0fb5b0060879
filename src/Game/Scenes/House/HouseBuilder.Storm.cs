using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using static Game.Scenes.House.GroundsLayout;

namespace Game.Scenes.House;

public sealed partial class HouseBuilder
{
    /// <summary>The stormy night: moonlight, a dark sky, fog, the lightning rig, and the wood beyond the fence.</summary>
    private void Storm()
    {
        GameObject night = Group(Grounds, "Night");
        GameObject moon = Kit.Marker(night, "Moonlight", Vector3.Zero);
        moon.Transform.Rotation = Quaternions.Euler(38f, -35f, 0f);
        Light light = moon.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Color = new Color(0.55f, 0.62f, 0.9f);
        light.Intensity = 0.45f;
        // The moon's disc hangs where its light comes from, inside the fog's reach.
        Vector3 towardsMoon = -moon.Transform.Forward;
        _kit.Shape(night, "Moon", PrimitiveType.Sphere, towardsMoon * 85f + new Vector3(0f, 10f, 0f), new Vector3(5f, 5f, 5f), Surface.LampGlow);

        Sky sky = night.AddComponent<Sky>();
        sky.TimeOfDay = 0.5f;
        sky.NightZenith = new Color(0.02f, 0.025f, 0.06f);
        sky.NightHorizon = new Color(0.16f, 0.17f, 0.25f);
        RenderEnvironment env = night.World.Rendering.Environment;
        env.AmbientColor = new Color(0.16f, 0.17f, 0.24f);
        env.FogEnabled = true;
        env.FogColor = new Color(0.06f, 0.07f, 0.11f);
        env.FogStartDistance = 30f;
        env.FogEndDistance = 120f;

        ExteriorEffect(night);
        Woods(night);
    }

    // The lightning rig: the first child is the effect of standing under a roof (off until the
    // player enters the porch volume), then the flash light, off between flashes, and the sounds.
    private void ExteriorEffect(GameObject night)
    {
        GameObject effect = Kit.Trigger(night, "ExteriorEffect", new Vector3(0f, 1.2f, -7.5f), new Vector3(8f, 2.4f, 3f));
        Kit.Marker(effect, "RoofedAreaEffect", Vector3.Zero).SetActive(false);
        GameObject flash = Kit.Marker(effect, "ThunderLight", new Vector3(0f, 40f, 0f));
        Lamps.Glow(flash, Vector3.Zero, 140f, 2.5f, new Color(0.75f, 0.82f, 1f));
        flash.SetActive(false);
        Kit.Marker(effect, "ThunderSound", Vector3.Zero);
        Kit.Marker(effect, "StormSound", Vector3.Zero);
    }

    // Dark ground and pines beyond the fence, so the grounds do not end at the edge of the world.
    private void Woods(GameObject night)
    {
        GameObject woods = Group(night, "Woods");
        // Only around the grounds: under the house it would cut through the basement.
        List<Area> outside = Tiling.Subtract(PlayArea.Grow(110f), [PlayArea]);
        for (int i = 0; i < outside.Count; i++)
        {
            _kit.Box(woods, "OuterGround" + i, outside[i].Center(GroundY - 0.06f), new Vector3(outside[i].Width, 0.1f, outside[i].Depth), Surface.DarkGrass);
        }
        int index = 0;
        for (int ring = 0; ring < 2; ring++)
        {
            float margin = 5f + ring * 7f;
            Area a = PlayArea.Grow(margin);
            for (float x = a.MinX; x <= a.MaxX; x += 9f)
            {
                Pine(woods, ref index, new Vector3(x + ring * 4f, GroundY, a.MinZ));
                Pine(woods, ref index, new Vector3(x - ring * 3f, GroundY, a.MaxZ));
            }
            for (float z = a.MinZ + 9f; z < a.MaxZ; z += 9f)
            {
                Pine(woods, ref index, new Vector3(a.MinX, GroundY, z + ring * 4f));
                Pine(woods, ref index, new Vector3(a.MaxX, GroundY, z - ring * 3f));
            }
        }
    }

    private void Pine(GameObject woods, ref int index, Vector3 at)
    {
        // Leave the way in from the road and the way out clear.
        if (MathF.Abs(at.X - FrontGate.At.X) < 6f && at.Z < PlayArea.MinZ) return;
        if (MathF.Abs(at.X - ExitGate.At.X) < 6f && at.Z > PlayArea.MaxZ) return;
        float scale = 1.2f + (index * 7 % 5) * 0.18f;
        _yard.Pine(woods, "Pine" + index++, at, scale);
    }
}
