namespace Game;

/// <summary>The running battle's lives and gold, mirrored on the HUD.</summary>
public sealed class PlayerInGame : Singleton<PlayerInGame>
{
    public const int MaxHealth = 99;
    public const int MaxGold = 99999;

    public int Health
    {
        get;
        private set
        {
            field = value;
            HUD.Instance.SetPlayerHealth(value);
        }
    }

    public int Gold
    {
        get;
        private set
        {
            field = value;
            HUD.Instance.SetPlayerGold(value);
        }
    }

    /// <summary>Nothing to prepare: each battle brings its own lives and gold.</summary>
    public void Initialize()
    {
    }

    public void Setup(int health, int gold) => (Health, Gold) = (health, gold);

    public void Reset() => Setup(0, 0);

    public void ModifyHealth(int delta) => Health = Math.Clamp(Health + delta, 0, MaxHealth);

    public void ModifyGold(int delta) => Gold = Math.Clamp(Gold + delta, 0, MaxGold);

    /// <summary>Takes the cost if the gold covers it.</summary>
    public bool TrySpend(int cost)
    {
        if (cost > Gold)
            return false;

        ModifyGold(-cost);
        return true;
    }
}
