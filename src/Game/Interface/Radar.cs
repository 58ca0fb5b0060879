using System.Numerics;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Game.Core;

namespace Game.Interface;

/// <summary>
/// A small square radar drawn in the immediate-mode pass: a background of concentric discs (or
/// an authored texture), a 9-by-9 blip for each object of up to four watched tags within range,
/// a centre dot and the player's arrow. Blips are placed relative to the centre object and turned
/// with the player camera's yaw, so what lies ahead is drawn above the centre. The zoom follows
/// the saved level of the episode: closer from level 10 on, where the house is larger.
/// </summary>
public partial class Radar : ImmediateGuiComponent
{
    public enum RadarType { Textured, Round, Transparent }

    public enum RadarLocation { TopLeft, TopCenter, TopRight, BottomLeft, BottomCenter, BottomRight, Left, Center, Right, Custom, CustomRatios }

    public const int BlipSize = 9;
    public const int CenterSize = 3;
    public const int ArrowSize = 40;

    public RadarLocation Radar_Location = RadarLocation.BottomCenter;
    public Vector2 Radar_CustomLocation;
    public RadarType radarType = RadarType.Round;
    public Color radarBG_A = new(255f, 255f, 0f, 1f);
    public Color radarBG_B = new(0f, 255f, 255f, 1f);
    public Texture2D? Rdr_Texture;
    /// <summary>Radar width as a fraction of the screen width.</summary>
    public float Size = 0.2f;
    /// <summary>Pixels per world unit; set at start from the saved level.</summary>
    public float ZoomLevel = 0.6f;
    public bool Is_RdrCenterActive;
    public Color Rdr_CenterColor = new(255f, 255f, 255f, 1f);
    public Texture2D? PlayerArrow;
    public string Rdr_CenterTag = "";
    public bool radarBlip1Active;
    public Color radarBlip1Color = new(0f, 0f, 255f, 1f);
    public string radarBlip1Tag = "";
    public bool radarBlip2Active;
    public Color radarBlip2Color = new(0f, 255f, 0f, 1f);
    public string radarBlip2Tag = "";
    public bool radarBlip3Active;
    public Color radarBlip3Color = new(255f, 0f, 0f, 1f);
    public string radarBlip3Tag = "";
    public bool radarBlip4Active;
    public Color radarBlip4Color = new(255f, 0f, 255f, 1f);
    public string radarBlip4Tag = "";
    public GameObject? PlayerCamera;
    /// <summary>Recompute the screen centre every frame, for placing the radar by hand.</summary>
    public bool DEV_MODE;

    public GameObject? centerObject;
    public int radarWidth;
    public int radarHeight;
    public Vector2 radarCenter;
    public Texture2D? centerTexture;
    public Texture2D? blip1Texture;
    public Texture2D? blip2Texture;
    public Texture2D? blip3Texture;
    public Texture2D? blip4Texture;

    private readonly List<GameObject> _tagged = new(16);
    private readonly Color[] _block = new Color[BlipSize * BlipSize];

    protected override void Start()
    {
        ZoomLevel = PrefsManager.GetEpisodeLevel() < 10 ? 4f : 8f;
        radarWidth = radarHeight = (int)(Size * World.Screen.Width);
        UpdateRadarCenter();
        centerTexture = new Texture2D(CenterSize, CenterSize, "RadarCentre");
        blip1Texture = new Texture2D(BlipSize, BlipSize, "RadarBlip1");
        blip2Texture = new Texture2D(BlipSize, BlipSize, "RadarBlip2");
        blip3Texture = new Texture2D(BlipSize, BlipSize, "RadarBlip3");
        blip4Texture = new Texture2D(BlipSize, BlipSize, "RadarBlip4");
        FillTexture(centerTexture, Rdr_CenterColor);
        FillTexture(blip1Texture, radarBlip1Color);
        FillTexture(blip2Texture, radarBlip2Color);
        FillTexture(blip3Texture, radarBlip3Color);
        FillTexture(blip4Texture, radarBlip4Color);
        if (radarType != RadarType.Textured && radarWidth > 0)
        {
            Rdr_Texture = new Texture2D(radarWidth, radarHeight, "RadarBackground");
            DrawRadarBackground(Rdr_Texture, radarBG_A, radarBG_B);
        }
        centerObject = string.IsNullOrEmpty(Rdr_CenterTag) ? null : World.FindWithTag(Rdr_CenterTag);
        if (centerObject == null) World.Log.Warning($"Radar on '{Name}' found no centre object tagged '{Rdr_CenterTag}': it draws no blips.");
    }

    protected override void Update()
    {
        if (DEV_MODE) UpdateRadarCenter();
    }

    protected override void OnImmediateGui(ImmediateGui gui)
    {
        float cx = radarCenter.X, cy = radarCenter.Y;
        if (radarType != RadarType.Transparent)
        {
            gui.DrawTexture(new Rect(cx - radarWidth / 2, cy - radarHeight / 2, radarWidth, radarHeight), Rdr_Texture);
        }
        DrawSlot(gui, radarBlip1Active, radarBlip1Tag, blip1Texture);
        DrawSlot(gui, radarBlip2Active, radarBlip2Tag, blip2Texture);
        DrawSlot(gui, radarBlip3Active, radarBlip3Tag, blip3Texture);
        DrawSlot(gui, radarBlip4Active, radarBlip4Tag, blip4Texture);
        if (Is_RdrCenterActive)
        {
            gui.DrawTexture(new Rect(cx - 1.5f, cy - 1.5f, CenterSize, CenterSize), centerTexture);
            gui.DrawTexture(new Rect(cx - 20f, cy - 40f, ArrowSize, ArrowSize), PlayerArrow);
        }
    }

    private void DrawSlot(ImmediateGui gui, bool active, string tag, Texture2D? texture)
    {
        if (!active || string.IsNullOrEmpty(tag)) return;
        World.FindGameObjectsWithTag(tag, _tagged);
        for (int i = 0; i < _tagged.Count; i++) DrawBlip(gui, _tagged[i], texture);
    }

    /// <summary>Draws one object's blip, when the centre object exists and the object lies within range.</summary>
    public void DrawBlip(ImmediateGui gui, GameObject target, Texture2D? texture)
    {
        if (centerObject == null) return;
        Vector3 d = centerObject.Transform.Position - target.Transform.Position;
        if (d.Length() > (radarWidth - 2) * 0.5f / ZoomLevel) return;
        float theta = (PlayerCamera != null ? PlayerCamera.Transform.EulerAngles.Y : 0f) * (MathF.PI / 180f);
        float dx = d.X * ZoomLevel, dz = d.Z * ZoomLevel;
        float x = radarCenter.X - (dx * MathF.Cos(theta) - dz * MathF.Sin(theta)) - 4.5f;
        float y = radarCenter.Y + (dx * MathF.Sin(theta) + dz * MathF.Cos(theta)) - 4.5f;
        gui.DrawTexture(new Rect(x, y, BlipSize, BlipSize), texture);
    }

    /// <summary>Places the radar's centre on the screen for its location setting.</summary>
    public void UpdateRadarCenter()
    {
        int w = radarWidth, h = radarHeight, W = World.Screen.Width, H = World.Screen.Height;
        radarCenter = Radar_Location switch
        {
            RadarLocation.TopLeft => new Vector2(w / 2, h / 2),
            RadarLocation.TopCenter => new Vector2(W / 2, h / 2),
            RadarLocation.TopRight => new Vector2(W - w / 2 - 20, h / 2 + 10),
            RadarLocation.BottomLeft => new Vector2(w / 2, H - h / 2),
            RadarLocation.BottomCenter => new Vector2(W / 2, H - h / 2),
            RadarLocation.BottomRight => new Vector2(W - w / 2, H - h / 2),
            RadarLocation.Left => new Vector2(w / 2, H / 2),
            RadarLocation.Center => new Vector2(W / 2, H / 2),
            RadarLocation.Right => new Vector2(W - w / 2, H / 2),
            RadarLocation.Custom => Radar_CustomLocation,
            RadarLocation.CustomRatios => new Vector2(Radar_CustomLocation.X * W, Radar_CustomLocation.Y * H),
            _ => radarCenter,
        };
    }
}
