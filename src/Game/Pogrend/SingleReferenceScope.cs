using Engine.Runtime;

namespace Pogrend;

/// <summary>The world whose scene <see cref="SingleReference{T}.Instance"/> searches: the one its managers awoke in.</summary>
internal static class SingleReferenceScope
{
    static SingleReferenceScope() => StaticRegistry.Register("Pogrend.SingleReferenceScope", static () => World = null);

    public static World? World { get; set; }
}
