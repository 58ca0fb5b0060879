/*
 * Bullet hits, flying pieces and taps all lead to Ignite, which shows the fire and schedules
 * BreakApart after BurningTime seconds. BreakApart puts the fire out, passes the pieces to the
 * shared burst helper and may schedule the barrel's removal. FixedUpdate fades the flash only
 * while the barrel's renderer is disabled, which no line here does itself.
 */
using Engine.Audio;
using Engine.Interface;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Interaction;

/// <summary>
/// A metal barrel that burns and bursts: bullets, a tap or a flying piece of another barrel set it
/// on fire, and it bursts a few seconds later, so barrels set each other off. Its flash fades out
/// after the burst.
/// </summary>
public class MetalBarrel : Component, IPointerDownHandler
{
    public const string ChunkTag = "BarrelChunk";
    public const float LightFadePerStep = 0.3f;

    public GameObject[] Chunks = [];
    public float BurningTime = 3f;
    public int Health = 100;
    public float ExplosionForce = 200f;
    public float ChunksRotation = 20f;
    public bool BreakByClick = true;
    public bool DestroyAfterTime = true;
    /// <summary>
    /// Seconds from the burst to the barrel's removal, used only when DestroyAfterTime is set.
    /// </summary>
    public float time = 5f;
    public GameObject? ExpLight;
    public GameObject? FireFX;

    private Light? _light;
    private Renderer? _renderer;

    protected override void Start()
    {
        if (FireFX != null) FireFX.SetActive(false);
        if (GetComponent<AudioSource>() is { } sound) sound.Pitch = World.Random.Range(1f, 1.3f);
        _light = ExpLight != null ? ExpLight.GetComponent<Light>() : null;
        _renderer = GetComponent<Renderer>();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        // Hits during the fire cost no health and schedule no second burst.
        if (Burning) return;
        if (collision.GameObject.GetComponent<BulletsDamage>() is { } bullet)
        {
            // With Health 100 and Damage 40, hits leave 60, 20 and -20, so the third ignites.
            Health -= bullet.Damage;
            if (Health <= 0) Ignite();
        }
        else if (collision.GameObject.CompareTag(ChunkTag))
        {
            Health = 0;
            Ignite();
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!BreakByClick) return;
        BreakByClick = false;
        Health = 0;
        Ignite();
    }

    protected override void FixedUpdate()
    {
        if (_light == null || _light.Intensity <= 0f || _renderer == null || _renderer.Enabled) return;
        // From 1 the intensity runs 0.7, 0.4, 0.1, 0; the clamp lands on zero, where the check
        // above stops the fade.
        _light.Intensity = MathF.Max(0f, _light.Intensity - LightFadePerStep);
    }

    public bool Burning => FireFX != null && FireFX.ActiveSelf;

    public void BreakApart()
    {
        if (FireFX != null) FireFX.SetActive(false);
        // The qualifier is needed because the Chunks field hides the class of that name.
        Interaction.Chunks.Burst(this, Chunks, ExplosionForce, ChunksRotation);
        if (DestroyAfterTime) Invoke(nameof(DestroySelf), time);
    }

    public void DestroySelf() => Destroy(GameObject);

    private void Ignite()
    {
        if (FireFX != null) FireFX.SetActive(true);
        Invoke(nameof(BreakApart), BurningTime);
    }
}
