/*
 * Advances the tweens in the order they were added, then drops the finished ones.
 */
namespace Engine;

/// <summary>The running tweens of a world.</summary>
internal sealed class TweenList
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // The count is fixed beforehand, so a tween added by a callback waits for the next pass.
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance();
        tweens.RemoveAll(static tween => tween.IsDone);
    }
}
