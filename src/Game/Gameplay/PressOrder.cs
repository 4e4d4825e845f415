namespace Game;

/// <summary>Of the things on the field under a press, the highest takes it.</summary>
public static class PressOrder
{
    public const int Slot = 0;
    public const int TriggerPoint = 1;
    public const int RallyCircle = 5;

    /// <summary>The whole field, while it waits for a move order or the aim of a skill.</summary>
    public const int TapArea = 10;
}
