/*
 * Builds the settings dialog and the pause dialog. Both get their music, sound and vibration
 * switches from `AddSwitches` and pass them on to their own screen class, so a change to the
 * switches shows in both.
 */
using static Game.ScreenParts;

namespace Game;

/// <summary>The settings and the pause dialog, which share their three switches.</summary>
internal static class OptionsTemplates
{
    public static UISetting BuildSettings(Widget screen)
    {
        var panel = screen.AddDialog(Say("options.settings"), 540, 360, Frames.BlueRibbon);
        var (music, sound, vibration) = AddSwitches(panel);
        return new UISetting { BtnBack = panel.AddCloseButton(), BGM = music, SFX = sound, Vibration = vibration };
    }

    public static UIPause BuildPause(Widget screen)
    {
        var panel = screen.AddDialog(Say("options.paused"), 540, 460, Frames.BlueRibbon).At(Anchor.Centre, 0, -16);
        var (music, sound, vibration) = AddSwitches(panel);
        return new UIPause
        {
            BGM = music,
            SFX = sound,
            Vibration = vibration,
            BtnRestart = panel.AddButton("btnRestart", Say("restart"), Tone.Blue, 212, "restart")
                .At(Anchor.Top, -114, 332),
            BtnQuit = panel.AddButton("btnQuit", Say("quit"), Tone.Red, 212, "map").At(Anchor.Top, 114, 332),
            BtnBack = panel.AddButton("btnBack", Say("options.resume"), Tone.Green, 240, "play")
                .CentredAt(Anchor.Bottom, 0, -8),
        };
    }

    /// <summary>
    /// Three rows of 76 with two gaps of 10 fill the height of 248 exactly. The column ends at 68 +
    /// 248 = 316, which leaves 16 above the pause dialog's buttons at 332.
    /// </summary>
    private static (OptionToggle Music, OptionToggle Sound, OptionToggle Vibration) AddSwitches(Widget panel)
    {
        var column = panel.Add("switches", Stack.Column(10)).Sized(440, 248).At(Anchor.Top, 0, 68);
        return (
            AddSwitch(column, "btnBGM", "music"),
            AddSwitch(column, "btnSFX", "sound"),
            AddSwitch(column, "btnVibration", "vibration"));
    }

    /// <summary>
    /// `option` serves as the row's name, the icon's name and the end of the text key, so "music"
    /// needs an icon "music" and a text "options.music".
    /// </summary>
    private static OptionToggle AddSwitch(Widget column, string name, string option)
    {
        var row = column.AddImage(Frames.Well, option).Sized(440, 76);
        row.AddIcon(option, 46).At(Anchor.Left, 18);
        row.AddLabel(Say($"options.{option}"), Lettering.Heading, Anchor.Left).Inset(80, 0, 130, 2);
        var button = row.Add(name, new Button()).Sized(104, 48).At(Anchor.Right, -16);
        // Both pictures lie in the same place on the button; the toggle receives the two together
        // with the button.
        return new(button, button.AddImage(Frames.ToggleOn, "on"), button.AddImage(Frames.ToggleOff, "off"));
    }
}
