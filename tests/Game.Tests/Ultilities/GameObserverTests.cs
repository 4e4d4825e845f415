/*
 * Checks the order in which GameObserver calls its listeners by letting them all append to one
 * string.
 */
namespace Game.Tests;

public sealed class GameObserverTests
{
    [Fact]
    public void A_post_calls_those_who_listened_when_it_began_by_priority_and_in_order()
    {
        using var host = new HeadlessHost();
        string heard = "";
        void A(object?[] args)
        {
            heard += "a";
            GameObserver.Unregister("outer", B);
            GameObserver.PostEvent("inner", "!");
        }

        void B(object?[] args) => heard += "b";
        GameObserver.Register("outer", A);
        GameObserver.Register("outer", B);
        GameObserver.Register("outer", B);
        GameObserver.Register("outer", _ => heard += "first ", priority: 1);
        GameObserver.Register("inner", args => heard += args[0]);

        // B is registered twice and A removes one registration per post, but a running post keeps
        // its listeners: B is heard twice, then once, then not at all.
        GameObserver.PostEvent("outer");
        GameObserver.PostEvent("outer");
        GameObserver.PostEvent("outer");
        GameObserver.PostEvent("unheard");

        Assert.Equal("first a!bbfirst a!bfirst a!", heard);
    }
}
