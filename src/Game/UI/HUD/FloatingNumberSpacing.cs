namespace Game;

/// <summary>
/// Starts a floating number clear of those still rising near it, so that a pile of hits on one crowd reads as a
/// column of numbers and not as one smudge. Numbers only move up, so that each stays over its own unit.
/// </summary>
internal sealed class FloatingNumberSpacing
{
    private readonly List<HUD_FloatingText> rising = [];

    /// <summary>Moves the number's start up until it overlaps no number that is still rising.</summary>
    public void Place(HUD_FloatingText number)
    {
        // A number taken from the pool again may still be listed from its last life, and must not be its own rival.
        rising.RemoveAll(static other => !other.IsOut);
        rising.Remove(number);
        var start = number.Position;

        // A raise puts the start clear above one more number, and a pass without one ends it.
        for (bool isRaised = true; isRaised;)
        {
            isRaised = false;
            foreach (var other in rising)
            {
                var gap = (other.Extent + number.Extent) / 2;
                var offset = start - other.Position;
                float clear = other.Position.Y + gap.Y;

                // An older number slows as it fades, so one that starts below it catches up by up to its rise.
                if (Math.Abs(offset.X) < gap.X && start.Y < clear && offset.Y > -gap.Y - HUD_FloatingText.Rise)
                {
                    start.Y = clear;
                    isRaised = true;
                }
            }
        }

        number.StartAt(start);
        rising.Add(number);
    }
}
