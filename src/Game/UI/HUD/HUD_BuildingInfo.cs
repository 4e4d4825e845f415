namespace Game;

/// <summary>The box that tells the selected tower's level, damage, attack rate and range.</summary>
public sealed class HUD_BuildingInfo : Component
{
    private const float RangeDisplayScale = 10;

    /// <summary>Indexed by <see cref="BuildingType"/>.</summary>
    public required IReadOnlyList<Image> ImgBuildingIcon { get; init; }

    public required Label TmpBuildingName { get; init; }
    public required Label TmpBuildingAttackDamage { get; init; }

    /// <summary>The icons of physical and of magic damage, in that order.</summary>
    public required IReadOnlyList<Image> ImgBuildingDamageKinds { get; init; }

    public required Label TmpBuildingAttackRange { get; init; }
    public required Label TmpBuildingAttackRate { get; init; }

    public async ValueTask Show(Entity entity)
    {
        Object.Active = true;
        var tower = await entity.Stats();
        var type = GameUltilities.GetBuildingType(tower.Name);

        // A barracks fights through its soldiers; only the range is its own.
        var fighter = type == BuildingType.Barrack
            ? (await entity.Spell<EntityBattleSpell_BarrackSpell>(EntityBattleSpell_BarrackSpell.Name)).SoldierStats
            : tower;
        bool isMagic = type == BuildingType.Mage;
        var (min, max) = isMagic
            ? (fighter.MagicDamageBaseMin, fighter.MagicDamageBaseMax)
            : (fighter.PhysicDamageBaseMin, fighter.PhysicDamageBaseMax);
        float modifier = isMagic ? fighter.MagicDamageModifier : fighter.PhysicDamageModifier;

        ImgBuildingIcon.ShowOnly((int)type);
        ImgBuildingDamageKinds.ShowOnly(isMagic ? 1 : 0);
        TmpBuildingName.Text = $"{tower.Name} Tower Lvl. {fighter.Level}";
        TmpBuildingAttackDamage.Text = $"{min * modifier:0} - {max * modifier:0}";
        TmpBuildingAttackRate.Text = $"{fighter.AttackRateFinal:0.0}";
        TmpBuildingAttackRange.Text = $"{tower.AttackRangeFinal * RangeDisplayScale:0}";
    }

    public void Hide()
    {
        Object.Active = false;
        TmpBuildingName.Text = TmpBuildingAttackDamage.Text = "";
        TmpBuildingAttackRange.Text = TmpBuildingAttackRate.Text = "";
    }
}
