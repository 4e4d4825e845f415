namespace Playtest;

/// <summary>Makes random gestures, mostly on something that answers. They take effect in the next frames.</summary>
public sealed class Paw(GameDriver game, Random dice)
{
    private const int Fingers = 3;

    /// <summary>Buttons that are left alone, unless a stray gesture finds them.</summary>
    public IReadOnlyCollection<Button> Spared { get; set; } = [];

    public void Gesture()
    {
        switch (dice.Next(20))
        {
            case 0:
                Input.Report(new(PointerAction.Wheel, Anywhere(), Notches: dice.Between(-8, 6)));
                break;
            case 1:
                Drag(Target(), Anywhere());
                break;
            case 2:
                // Fingers that stay down, or lift without ever having come down.
                Input.Report(new(dice.Pick(Enum.GetValues<PointerAction>()), Target(), dice.Next(Fingers)));
                break;
            case 3:
                var point = Target();
                for (int clicks = dice.Next(2, 5); clicks > 0; clicks--)
                    game.Click(point);
                break;
            default:
                Lift();
                game.Click(Target());
                break;
        }
    }

    /// <summary>Takes every finger off the screen, as the game takes no press while one is down.</summary>
    public void Lift()
    {
        for (int finger = 0; finger < Fingers; finger++)
            Input.Report(new(PointerAction.Up, Input.Pointer, finger));
    }

    private static void Drag(Vector2 from, Vector2 to)
    {
        Input.Report(new(PointerAction.Down, from));
        Input.Report(new(PointerAction.Move, to));
        Input.Report(new(PointerAction.Up, to));
    }

    /// <summary>A drag can leave the picture.</summary>
    private Vector2 Anywhere() => Screen.Size * new Vector2(dice.Between(-0.05f, 1.05f), dice.Between(-0.05f, 1.05f));

    private Vector2 Target()
    {
        if (dice.Happens(0.1f))
            return Anywhere();
        if (game.Battle.IsRunning && dice.Happens(0.45f) && OnTheField() is var spot && game.CanTap(spot))
            return Camera.Main.WorldToScreen(spot);

        // Now and then the banner, or a covered button, which may be free by the frame that sees the press.
        bool isPicky = dice.Happens(0.85f);
        var buttons = Buttons.Shown().Except(Spared)
            .Where(button => !isPicky || (button.CanBePressed && !button.IsBanner())).ToList();
        return buttons.Count > 0 ? dice.Pick(buttons).ScreenRect.Centre : Anywhere();
    }

    private Vector2 OnTheField()
    {
        var (map, enemies) = (game.Battle.Map, game.Battle.Enemies);
        return dice.Next(10) switch
        {
            0 => dice.Pick(map.TriggerPoints).Position,
            1 or 2 when enemies.Count > 0 => dice.Pick(enemies).Position,
            3 or 4 => dice.Pick(map.BuildingSlots).GetBarrackAnchor(),
            _ => dice.Pick(map.BuildingSlots).GetBuildPosition(),
        };
    }
}
