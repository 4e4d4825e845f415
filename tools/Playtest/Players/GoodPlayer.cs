namespace Playtest;

/// <summary>
/// A sensible player who knows no stage by name. It builds where the most road is in range, keeps the hero among
/// its towers unless something is getting through, uses the skill on crowds and saves the lightning for last.
/// </summary>
public sealed class GoodPlayer : IPlayer
{
    // World units.
    private const float CrowdRadius = 1.3f;
    private const float TowerReach = 3;
    private const float DangerZone = 5;
    private const float LastStand = 2.5f;
    private const float HeroSlack = 1.2f;

    private const int SkillCrowd = 3;
    private const int LightningCrowd = 3;

    private readonly BattleControls battle;
    private readonly Roads roads;
    private readonly TowerPlanner planner;
    private Purchase? wish;
    private Vector2 post;

    public GoodPlayer(BattleControls battle, IReadOnlyList<BuildingType> kinds)
    {
        this.battle = battle;
        roads = new Roads(battle.Map);
        planner = new TowerPlanner(battle.Map, roads, kinds);
        wish = planner.Next();
        post = battle.Hero.Position;
    }

    public void Act()
    {
        if (wish is not null && wish.Price <= battle.Gold)
            Buy(wish);
        else if (battle.Enemies.Count == 0)
            battle.CallWave();

        if (battle.IsRunning)
            Fight();
    }

    private void Buy(Purchase purchase)
    {
        bool isBought = purchase.Slot.Building is null
            ? battle.Build(purchase.Slot, purchase.Kind)
            : battle.Upgrade(purchase.Slot);
        if (!isBought || !battle.IsRunning)
            return;

        wish = planner.Next();
        post = BestPost();
    }

    private void Fight()
    {
        var enemies = battle.Enemies.Where(enemy => enemy.EntityState != EntityState.Death)
            .Select(enemy => enemy.Position).ToList();
        if (enemies.Count == 0)
        {
            SendHero(post);
            return;
        }

        var leader = enemies.MinBy(roads.WayLeft);
        float wayLeft = roads.WayLeft(leader);
        bool isDanger = wayLeft < DangerZone;
        var crowd = isDanger ? leader : enemies.MaxBy(Near);

        bool isSkillAimed = HUD.Instance.BtnHeroSkill.SkillButtonType == HUD_SkillButtonType.Indirect;
        if (isSkillAimed ? isDanger || Near(crowd) >= SkillCrowd : Near(battle.Hero.Position) >= SkillCrowd - 1)
            battle.UseSkill(Ahead(crowd, 0.4f));

        // The lightning comes two or three times in a battle: it waits for a crowd that the towers have let through.
        if (wayLeft < LastStand && Near(leader) >= LightningCrowd)
            battle.UseLightning(enemies.Where(enemy => Vector2.Distance(enemy, leader) < CrowdRadius).MaxBy(Near));

        // The hero leaves a fight only for an enemy that has got past.
        if (!battle.IsRunning)
            return;
        bool isPast = wayLeft < roads.WayLeft(battle.Hero.Position) - HeroSlack;
        if (isDanger && (isPast || battle.Hero.EntityState == EntityState.Idle))
            SendHero(Ahead(leader, 2));
        else if (!isDanger && battle.Hero.EntityState == EntityState.Idle)
            SendHero(IsDeadlock() ? leader : post);

        int Near(Vector2 point) => enemies.Count(other => Vector2.Distance(other, point) < CrowdRadius);
    }

    /// <summary>Soldiers out of every tower's range can hold an enemy for minutes without killing it.</summary>
    private bool IsDeadlock() => battle.Enemies.All(enemy => enemy.EntityState == EntityState.Duel);

    private void SendHero(Vector2 point)
    {
        if (battle.Hero.EntityState != EntityState.Walk && Vector2.Distance(battle.Hero.Position, point) > HeroSlack)
            battle.MoveHero(point);
    }

    /// <summary>The point some way further along the road, short of its end.</summary>
    private Vector2 Ahead(Vector2 position, float distance)
    {
        var (road, index) = roads.Locate(position);
        int last = Math.Max(index, road.Points.Length - 1 - (int)(1.5f / Roads.Step));
        return road.Points[Math.Min(index + (int)(distance / Roads.Step), last)];
    }

    /// <summary>The place on the roads that the most enemies pass under the most towers.</summary>
    private Vector2 BestPost()
    {
        var towers = BuildingManager.Instance.Buildings;
        return roads.All.SelectMany(road => road.Points).Where(battle.Map.IsPointWalkable).MaxBy(point =>
            towers.Sum(tower => Math.Max(0, TowerReach - Vector2.Distance(tower.Position, point)))
            * roads.All.Where(road => road.LengthWithin(point, 0.6f) > 0).Sum(road => road.Share));
    }
}
