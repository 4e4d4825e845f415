namespace Game;

/// <summary>One life of a pooled object. It keeps late work away from an object that has gone or been reused.</summary>
public readonly record struct Lease(PoolObject? Owner, int Life)
{
    public bool IsCurrent => Owner is { IsOut: true, IsDestroyed: false } && Owner.Life == Life;
}
