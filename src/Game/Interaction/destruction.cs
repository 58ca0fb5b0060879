using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;

namespace Game.Interaction;

/// <summary>
/// A breakable: a hit harder than its strength, enough bullet damage, or (when allowed) a tap
/// bursts it into its pieces, which fall and settle; the whole object goes after a while.
/// </summary>
// The class keeps the lower-case name the levels' content knows it by.
#pragma warning disable CS8981
public class destruction : Component, IPointerDownHandler
#pragma warning restore CS8981
{
    public GameObject[] Chunks = [];
    public GameObject[] HidingObjs = [];
    public int Health = 100;
    public float ExplosionForce = 200f;
    public float ChunksRotation = 20f;
    public float strength = 5f;
    public bool BreakByClick;
    public bool DestroyAftertime = true;
    public float time = 15f;
    public GameObject? FX;

    protected override void Start()
    {
        if (GetComponent<AudioSource>() is { } sound) sound.Pitch = World.Random.Range(0.7f, 1.1f);
        foreach (GameObject o in HidingObjs) if (o != null) o.SetActive(true);
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.GetComponent<BulletsDamage>() is { } bullet)
        {
            Health -= bullet.Damage;
            if (Health <= 0) BreakApart();
        }
        else if (collision.RelativeVelocity.Length() > strength)
        {
            BreakApart();
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!BreakByClick) return;
        BreakByClick = false;
        BreakApart();
    }

    /// <summary>The burst; its collider goes with it, so nothing breaks it twice.</summary>
    public void BreakApart()
    {
        foreach (GameObject o in HidingObjs) if (o != null) o.SetActive(false);
        if (FX != null) FX.SetActive(true);
        if (GetComponent<AudioSource>() is { } sound) sound.Play();
        Interaction.Chunks.Burst(this, Chunks, ExplosionForce, ChunksRotation);
        if (DestroyAftertime) Invoke(nameof(DestroySelf), time);
    }

    public void DestroySelf() => Destroy(GameObject);
}
