namespace StandIns;

/// <summary>Makes a stand-in answer a moment later, as a real network would, and never inside the call.</summary>
internal static class Latency
{
    private const float Seconds = 0.2f;

    public static void After(Action answer) => AnswerAsync(answer).Forget();

    private static async Task AnswerAsync(Action answer)
    {
        await Wait.Real(Seconds);
        answer();
    }
}
