namespace Playtest;

/// <summary>Pictures battles at their busiest.</summary>
internal sealed class BattleTour(GameDriver game, Album album)
{
    private const int Kinds = 4;

    /// <summary>Towers rise a level with every fourth slot, so the largest stage shows every look.</summary>
    public void ShowStage(int stage)
    {
        var setup = new BattleSetup { Stage = stage, Hero = (HeroType)((stage - 1) % Kinds), HeroLevel = 4 };
        _ = new Siege(game, setup, strength: 16, levelOfSlot: slot => 1 + (slot / Kinds + stage) % Kinds);
        ShootFarAndNear($"stage-{stage}");
    }

    /// <summary>Every tower spell and enemy ability at work.</summary>
    public void ShowSiege()
    {
        _ = Siege.Heaviest(game, strength: 45);
        ShootFarAndNear("siege");
    }

    public void ShowSkills(HeroType hero)
    {
        game.Menus.StartBattle(new() { Stage = 2, Level = 3, Hero = hero, HeroLevel = 6 });
        game.RunUntil(() => game.Battle.Enemies.Count(enemy => enemy.Position.Length() < 5) >= 4, withinSeconds: 180);
        game.RunUntil(() => game.Battle.UseSkill(Crowd()));
        game.Run(0.9f);
        album.Add($"skill-{hero}");
        if (hero != HeroType.Finwe)
            return;

        game.RunUntil(() => game.Battle.UseLightning(Crowd()));
        game.Run(0.6f);
        album.Add("skill-lightning");
    }

    private void ShootFarAndNear(string name)
    {
        // The counters of a last wave, in place of the siege's endless lives and gold.
        var map = game.Battle.Map;
        PlayerInGame.Instance.Setup(map.MapConfig.Health, map.MapConfig.Gold);
        HUD.Instance.SetPlayerCurrentWave(map.GetMaxWave());
        album.Add(name);

        var middle = Screen.Size / 2;
        game.Host.Wheel(middle, notches: 10);
        game.Host.Wheel(middle, notches: 10);
        game.Host.Drag(middle, 2 * middle - Camera.Main.WorldToScreen(Crowd()));
        game.Battle.CloseRing();
        album.Add($"{name}-zoomed");
    }

    /// <summary>Where the enemies stand thickest.</summary>
    private Vector2 Crowd() => game.Battle.Enemies
        .MaxBy(enemy => game.Battle.Enemies.Count(other => Vector2.Distance(other.Position, enemy.Position) < 1.2f))
        ?.Position ?? Vector2.Zero;
}
