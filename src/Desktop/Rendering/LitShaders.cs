using Engine.Platform;

namespace Desktop.Rendering;

/// <summary>
/// The lit programs of every kind in every variant, each compiled the first time a draw needs it,
/// so a scene pays start-up time only for the light counts and features it actually draws with.
/// </summary>
internal sealed class LitShaders : IDisposable
{
    private readonly LitShader?[] _single = new LitShader?[LitVariant.Count];
    private readonly LitShader?[] _instanced = new LitShader?[LitVariant.Count];
    private readonly LitShader?[] _baked = new LitShader?[LitVariant.Count];
    private readonly Log _log;

    public LitShaders(Log log) => _log = log;

    public LitShader Get(LitShader.Kind kind, LitVariant variant)
    {
        LitShader?[] table = kind switch
        {
            LitShader.Kind.Instanced => _instanced,
            LitShader.Kind.Baked => _baked,
            _ => _single,
        };
        return table[variant.Index] ??= new LitShader(kind, variant, _log);
    }

    public void Dispose()
    {
        foreach (LitShader? s in _single) s?.Dispose();
        foreach (LitShader? s in _instanced) s?.Dispose();
        foreach (LitShader? s in _baked) s?.Dispose();
    }
}
