using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Physics;

namespace Game.Levels;

/// <summary>
/// A development script for trying out throws: keys 1, 2 and 3 choose a bullet, a click fires a
/// copy from the main camera with a force that grows with the bullet chosen; the cursor is hidden while it runs. No shipped scene carries it.
/// </summary>
public class ShootDemo : Component
{
    public Template? BulletTemplate01;
    public Template? BulletTemplate02;
    public Template? BulletTemplate03;
    public Template? currentBullet;

    protected override void Start()
    {
        currentBullet = BulletTemplate01;
        World.Input.CursorVisible = false;
    }

    protected override void Update()
    {
        if (World.Input.GetKeyDown(Key.Alpha1)) currentBullet = BulletTemplate01;
        if (World.Input.GetKeyDown(Key.Alpha2)) currentBullet = BulletTemplate02;
        if (World.Input.GetKeyDown(Key.Alpha3)) currentBullet = BulletTemplate03;
        if (World.Input.GetMouseButtonDown(0)) Fire();
    }

    private void Fire()
    {
        GameObject? camera = World.FindWithTag(Tags.MainCamera);
        if (currentBullet == null || camera == null) return;
        GameObject bullet = Instantiate(currentBullet);
        bullet.Transform.SetPositionAndRotation(camera.Transform.Position, camera.Transform.Rotation);
        float force = currentBullet == BulletTemplate03 ? 210f : currentBullet == BulletTemplate02 ? 140f : 70f;
        Rigidbody? body = bullet.GetComponent<Rigidbody>();
        if (body != null) body.AddForce(bullet.Transform.Forward * force);
    }
}
