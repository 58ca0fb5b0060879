using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Desktop.Rendering;

/// <summary>
/// A kept copy, colour and depth, of what an inset camera's static batches drew, with the
/// fingerprint of everything that went into it (the camera, the lamps, the batches drawn and their
/// materials). While a later frame's fingerprint is the same, the copy is laid back instead of
/// drawing the batches again, and the moving renderers are drawn over it as usual: the picture is
/// the one drawing would give. A room's fixed view is the case it serves. A camera that moves never
/// pays for copies: a picture is kept only once the same fingerprint comes twice in a row.
/// </summary>
internal sealed class StillPicture : IDisposable
{
    private RenderTexture2D _copy;
    private bool _held, _storeNow;
    private ulong _heldPrint, _last;
    private RenderTexture2D _target;
    private int _width, _height;

    /// <summary>The framebuffer this frame's camera pass draws into, and its size.</summary>
    public void Bind(RenderTexture2D target, int width, int height)
    {
        _target = target;
        if (width == _width && height == _height) return;
        Unload();
        _width = width;
        _height = height;
    }

    /// <summary>True when the kept copy is the static picture of <paramref name="print"/>.</summary>
    public bool Begin(ulong print)
    {
        if (_held && print == _heldPrint) return true;
        _storeNow = print == _last;
        _last = print;
        return false;
    }

    /// <summary>After the static batches were drawn: keeps them when the fingerprint came twice.</summary>
    public void Store()
    {
        if (!_storeNow) return;
        if (_copy.Id == 0)
        {
            // Making a framebuffer unbinds the one being drawn into, so it is bound again after.
            Rlgl.DrawRenderBatchActive();
            _copy = LoadRenderTexture(_width, _height);
            Rlgl.EnableFramebuffer(_target.Id);
        }
        NativeGl.Copy(_target, _copy, _width, _height);
        _held = true;
        _heldPrint = _last;
    }

    /// <summary>Lays the kept copy into the target instead of drawing the static batches.</summary>
    public void Restore() => NativeGl.Copy(_copy, _target, _width, _height);

    private void Unload()
    {
        if (_copy.Id != 0) UnloadRenderTexture(_copy);
        _copy = default;
        _held = false;
    }

    public void Dispose() => Unload();
}

/// <summary>A 64-bit fingerprint of a sequence of values (FNV-1a over their bits).</summary>
internal struct Fingerprint
{
    private ulong _hash;

    public Fingerprint() => _hash = 14695981039346656037UL;

    public readonly ulong Value => _hash;

    public void Add(ulong bits)
    {
        for (int i = 0; i < 8; i++)
        {
            _hash ^= (bits >> (i * 8)) & 0xff;
            _hash *= 1099511628211UL;
        }
    }

    public void Add(float value) => Add((ulong)BitConverter.SingleToUInt32Bits(value));

    public void Add(Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    public void Add(Vector4 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
        Add(v.W);
    }

    public void Add(Engine.Maths.Color c) => Add(new Vector4(c.R, c.G, c.B, c.A));
}
