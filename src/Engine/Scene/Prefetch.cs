using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Engine;

/// <summary>
/// Asks the processor for memory ahead of its use. A crowd's objects lie far apart, and a loop over them that waits
/// for each in turn spends most of its time waiting.
/// </summary>
internal static unsafe class Prefetch
{
    /// <summary>
    /// How many places ahead a loop asks for a component: far enough to cover a trip to memory, near enough for what
    /// it brings to be still at hand when its turn comes.
    /// </summary>
    public const int Distance = 8;

    /// <summary>
    /// For a loop at place <paramref name="i"/>: the component <see cref="Distance"/> places on, the object of the one
    /// half as far and the parent of that of the one a quarter as far, whose own memory has come by then. Gaps are
    /// passed over.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ahead<T>(ReadOnlySpan<T> items, int i) where T : Component?
    {
        if (i + Distance < items.Length)
            Of(items[i + Distance]);
        if (i + Distance / 2 < items.Length)
            Of(items[i + Distance / 2]?.Owner);
        if (i + Distance / 4 < items.Length)
            Of(items[i + Distance / 4]?.Owner?.Parent);
    }

    /// <summary>The first three cache lines of the object, which hold the whole of most.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Of(object? item)
    {
        // An object may move at a collection, which leaves a hint for the old place: harmless, and no pin is needed.
        if (!Sse.IsSupported || item is null)
            return;
        byte* at = (byte*)Unsafe.As<object, nint>(ref item);
        Sse.Prefetch0(at);
        Sse.Prefetch0(at + 64);
        Sse.Prefetch0(at + 128);
    }
}
