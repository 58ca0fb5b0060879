using Engine.Audio;
using Engine.Objects;
using Engine.Physics;
using Game.Core;

namespace Game.Levels;

/// <summary>A thrown stone: a fruit it hits falls, with the stone's knock; the stone is gone three seconds after it was thrown.</summary>
public class Stone : Component
{
    public const float LifeSeconds = 3f;

    protected override void Start() => Invoke(nameof(DestroySelf), LifeSeconds);

    public void DestroySelf() => Destroy(GameObject);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.GameObject.CompareTag(Constants.Tags.fruit)) return;
        GetComponent<AudioSource>()?.Play();
        Rigidbody? body = collision.GameObject.GetComponent<Rigidbody>();
        if (body != null) body.UseGravity = true;
    }
}
