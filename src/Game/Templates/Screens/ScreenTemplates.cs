namespace Game;

/// <summary>Puts all screens together. Each button's object is named after the property that holds it.</summary>
internal static class ScreenTemplates
{
    /// <summary>Adds the screens in front of the HUD, back to front, and returns them for the registry.</summary>
    public static IReadOnlyList<UIBase> Build(SceneObject canvas, HUD hud)
    {
        return
        [
            hud,
            Screen(HomeTemplate.Build),
            Screen(LobbyTemplate.Build),
            Screen(RosterTemplate.Build),
            Screen(TechTreeTemplate.Build),
            Screen(ShopTemplate.Build),
            Screen(PurchaseTemplate.Build),
            Screen(TutorialTemplate.Build),
            Screen(OptionsTemplates.BuildSettings),
            Screen(OptionsTemplates.BuildPause),
            Screen(ResultTemplates.BuildVictory),
            Screen(ResultTemplates.BuildDefeat),
            Screen(LoadingTemplate.Build),
            Screen(OverlayTemplates.BuildRewardBurst),
            Screen(OverlayTemplates.BuildNoAds),
            Screen(OverlayTemplates.BuildConnectionLost),
            Screen(OverlayTemplates.BuildSaveFailed),
            Screen(OverlayTemplates.BuildBlocker),
        ];

        T Screen<T>(Func<Widget, T> build) where T : UIBase
        {
            var root = new SceneObject(typeof(T).Name) { Active = false };
            var screen = root.Add(build(root.Add(new Widget())));
            canvas.AddChild(root);
            return screen;
        }
    }
}
