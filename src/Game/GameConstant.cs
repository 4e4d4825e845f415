namespace Game;

/// <summary>The player's switches, the tags that taps test, and the constants of the battle rules.</summary>
public static class GameConstant
{
    public const int GoldRewardPerAds = 200;

    public const string TagBuilding = "Building";
    public const string TagHero = "Hero";
    public const string TagMob = "Mob";
    public const string TagSoldier = "Soldier";
    public const string TagBuildingSlot = "BuildingSlot";
    public const string TagSetAnchorRange = "SetAnchorRange";
    public const string TagMapHeroMoveInteraction = "MapHeroMoveInteraction";
    public const string TagMapHeroSkillInteraction = "MapHeroSkillInteraction";
    public const string TagMapTriggerPoint = "MapTriggerPoint";

    /// <summary>The attack rate at which attack animations play at their own speed.</summary>
    public const float AverageAttackRate = 1;

    /// <summary>The move speed at which walk animations play at their own speed.</summary>
    public const float AverageMoveSpeed = 6;

    /// <summary>World units per stats unit, in which every range, radius and speed is given.</summary>
    public const float DistanceUnitScale = 0.1f;

    public const int MaxBuildingLevel = 7;

    // Seconds between two ticks.
    public const float BattleDPSInterval = 0.25f;
    public const float BattleRegenInterval = 1;

    // Radii in stats units.
    public const float BarrackGuardRange = 10;
    public const float HeroGuardRange = 10;
    public const float LightningSpellRange = 15;

    public static bool BGM { get => Current.BGM; set => Current.BGM = value; }

    public static bool SFX { get => Current.SFX; set => Current.SFX = value; }

    public static bool Vibration { get => Current.Vibration; set => Current.Vibration = value; }

    public static bool AdsEnable { get => Current.AdsEnable; set => Current.AdsEnable = value; }

    private static Switches Current => World.Current.State<Switches>();

    /// <summary>Never stored: every run starts with all of them on.</summary>
    private sealed class Switches
    {
        public bool BGM { get; set; } = true;
        public bool SFX { get; set; } = true;
        public bool Vibration { get; set; } = true;
        public bool AdsEnable { get; set; } = true;
    }
}
