namespace StandIns;

/// <summary>The probe for a server on this machine, which is in reach with or without a network.</summary>
internal sealed class ThisMachineProbe : IPingProbe
{
    public bool IsReachable => true;

    public Task<int> PingAsync(TimeSpan timeout) => Task.FromResult(0);
}
