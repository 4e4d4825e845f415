namespace Playtest;

/// <summary>One battle of a campaign: how its last attempt ended, and how many were lost before that one.</summary>
public sealed record CampaignBattle(MapConfig Config, BattleResult Result, int Retries);
