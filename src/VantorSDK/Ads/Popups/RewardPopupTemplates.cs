/*
 * Builds the object trees of the two reward popups, each as a Template whose callback fills a root
 * object. Both callbacks start with AddOffer, which lays the shared canvas, dialog, chest and
 * note, and then put their own buttons on the returned panel. The buttons reach the popup
 * component through its required properties, and the component attaches the click handlers itself.
 */
namespace Vantor.SDK;

/// <summary>The built-in looks of the two reward popups.</summary>
internal static class RewardPopupTemplates
{
    private const string Chest = "ads/samples#gift";

    public static Template FirstReward { get; } = new(nameof(AdsFirstRewardPopup), root =>
    {
        var panel = AddOffer(root, "Welcome Gift", "Watch one short ad and this chest of gems is yours.");
        root.Add(new AdsFirstRewardPopup
        {
            CloseButton = panel.AddCloseButton("btnClose"),
            GetButton = AddClaimButton(panel, "Watch & claim", 290).At(Anchor.Bottom, 0, -36),
        });
    });

    public static Template CountDown { get; } = new(nameof(AdsRewardCountDownPopup), root =>
    {
        var panel = AddOffer(root, "Free Gems", "A short ad is about to play. Watch it to earn gems!");
        // The dial's label starts empty because the popup writes it: its shownSeconds begins at -1
        // and CountDownTime is never below 0, so the first ShowCount always sets the text.
        var dial = panel.AddImage(Frames.Round(Tone.Blue), "dial").Sized(92).At(Anchor.Top, 128, 176);
        root.Add(new AdsRewardCountDownPopup
        {
            CountDownText = dial.AddLabel("", Lettering.Outlined(44, Palette.Gold)).Inset(8, 0, 8, 6),
            CloseButton = panel.AddCloseButton("btnClose"),
            CancelButton = panel.AddButton("btnCancelReward", "No thanks", Tone.Red).At(Anchor.Bottom, -128, -36),
            GetButton = AddClaimButton(panel, "Watch now", 240).At(Anchor.Bottom, 108, -36),
        });
    });

    private static Image AddOffer(SceneObject root, string title, string text)
    {
        // Order 120 places the popup between the offer wall at 110 and full-screen content at 130.
        root.Add(new Canvas { Order = AdLayer.Popup });
        var panel = root.Add(new Widget()).AddDialog(title, 580, 480);
        panel.AddRays(300, Palette.Gold.Fade(0.5f)).CentredAt(Anchor.Top, 0, 178);
        panel.AddImage(Chest, "chest").Sized(240, 200).CentredAt(Anchor.Top, 0, 172).Moving(new() { Breath = 0.025f });
        var note = panel.AddImage(Frames.Parchment, "note").Sized(470, 84).At(Anchor.Top, 0, 282);
        note.BorderScale = 0.5f;
        note.AddParagraph(text, Lettering.Ink).Inset(56, 10, 56, 12);
        return panel;
    }

    /// <summary>
    /// The caller gives the width since the button stands alone at 290 in one popup and shares its
    /// row with the cancel button at 240 in the other.
    /// </summary>
    private static Button AddClaimButton(Widget panel, string caption, float width) =>
        panel.AddButton("btnClaimReward", caption, Tone.Gold, width, "video");
}
