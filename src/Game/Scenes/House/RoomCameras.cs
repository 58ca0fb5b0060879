using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Game.Interface;
using Game.Npc;

namespace Game.Scenes.House;

/// <summary>
/// A view per room of the house, drawn in the inset corner over the camera that follows the
/// villain, so the inset shows the room he is in: each room's volume (its floor plan up to the
/// ceiling) switches its camera on as he walks in. The cameras hang in a top corner looking
/// down across the room; they and the volumes belong to the inner house, which early levels leave out.
/// </summary>
public static class RoomCameras
{
    public const string ControllerName = "EnemyCam";
    /// <summary>Above the inset's own camera, so a room's view covers it.</summary>
    public const float Depth = 1.5f;

    public static EnemyCam Build(House house)
    {
        GameObject holder = house.InnerHouseElements.CreateChild(ControllerName);
        EnemyCam cams = holder.AddComponent<EnemyCam>();
        RoomPlan[] rooms = HouseLayout.Rooms;
        cams.CamArray = new GameObject?[rooms.Length];
        for (int i = 0; i < rooms.Length; i++)
        {
            cams.CamArray[i] = View(holder, rooms[i]);
            Volume(holder, rooms[i], i, cams);
        }
        house.Cameras = new RoomViews(cams, cams.CamArray);
        return cams;
    }

    private static GameObject View(GameObject holder, RoomPlan room)
    {
        Area a = room.Area;
        var eye = new Vector3(a.MinX + 0.35f, room.CeilingY - 0.3f, a.MinZ + 0.35f);
        Vector3 look = room.Center + new Vector3(0f, 0.8f, 0f) - eye;
        GameObject view = holder.CreateChild(room.Name + "View");
        view.Transform.SetPositionAndRotation(eye, Quaternions.LookRotation(look));
        Camera camera = view.AddComponent<Camera>();
        camera.Depth = Depth;
        camera.Rect = SecondaryCam.Minimized;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = new Color(0.04f, 0.05f, 0.08f);
        camera.FieldOfView = 75f;
        view.SetActive(false);
        return view;
    }

    private static void Volume(GameObject holder, RoomPlan room, int id, EnemyCam cams)
    {
        GameObject volume = holder.CreateChild(room.Name + "Volume");
        volume.Layer = LayerMask.IgnoreRaycast;
        volume.Transform.Position = room.Area.Center(room.FloorY);
        BoxCollider box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = new Vector3(0f, room.Height * 0.5f, 0f);
        box.Size = new Vector3(room.Area.Width, room.Height, room.Area.Depth);
        RoomTrigger trigger = volume.AddComponent<RoomTrigger>();
        trigger.id = id;
        trigger.enemyCamController = cams;
    }
}
