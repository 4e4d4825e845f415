namespace Vantor.SDK;

/// <summary>The envelope of the fake server's replies.</summary>
internal sealed record JsonResponse<TData>(TData Data, bool IsSuccess, int StatusCode, Success Success);
