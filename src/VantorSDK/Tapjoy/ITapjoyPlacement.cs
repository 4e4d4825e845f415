namespace Vantor.SDK.Ads.Tabjoy;

/// <summary>One request for content. Its progress is told by the events of <see cref="ITapjoy"/>.</summary>
public interface ITapjoyPlacement
{
    string Name { get; }

    bool IsContentAvailable { get; }

    void RequestContent();

    void ShowContent();
}
