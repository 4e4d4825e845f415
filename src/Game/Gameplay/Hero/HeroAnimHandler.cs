namespace Game;

/// <summary>Shows the hero, who faces only left or right, and plays its skill's clip.</summary>
public sealed class HeroAnimHandler : FighterAnimHandler
{
    public const string SkillClip = "Skill";

    private bool isPlayingSkillAnim;

    protected override ClipPace Pace => ClipPace.Defenders;

    public static string ClipName(EntityAnimType type) => type == EntityAnimType.Attack ? "Attack1" : type.ToString();

    protected override async ValueTask React(EntityAction type, object?[] args)
    {
        await base.React(type, args);
        switch (type)
        {
            case EntityAction.Idle:
                Play(EntityAnimType.Idle);
                break;
            case EntityAction.Walk:
                Play(EntityAnimType.Walk);
                break;

            // A hero can fall while its skill is being aimed; the skill still strikes, but the body stays down.
            case EntityAction.PlayAnimSkill when Entity.EntityState != EntityState.Death:
                PlaySkillAnim(args.At<string>(0)).Forget();
                break;
        }
    }

    protected override bool CheckSideCondition() => base.CheckSideCondition() && !isPlayingSkillAnim;

    protected override EntityAnimSide GetAnimSide(Vector2 direction) => GameUltilities.GetAnimSideOfHero(direction);

    protected override ValueTask<string> GetAnimName(EntityAnimType type, EntityAnimSide side) => new(ClipName(type));

    private async ValueTask PlaySkillAnim(string animName)
    {
        var character = Skeletons[0];
        var life = Entity.Lease;
        isPlayingSkillAnim = true;
        character.Play(animName, loop: false);
        character.Speed = 1;
        await Wait.Seconds(character.Clip.Duration);
        isPlayingSkillAnim = false;

        // A clip that has taken over is left alone, and a blow is never replayed: it would hit nothing.
        if (life.IsCurrent && character.Clip.Name == animName)
            Play(AnimType == EntityAnimType.Attack ? EntityAnimType.Idle : AnimType);
    }
}
