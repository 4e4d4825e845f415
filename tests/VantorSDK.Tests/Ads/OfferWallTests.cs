/*
 * Runs the same checks against two offer walls, Tapjoy and Fyber, by way of the tasks that their
 * show calls return. Connect starts the SDK with a chosen fault in the simulated wall, Show opens
 * a wall, and Sample reaches the simulated side to change its fault between shows. A task ends in
 * true when an opened wall is closed, and in false when the show fails, times out or is replaced.
 */
using StandIns;
using Vantor.SDK.Ads.Tabjoy;
using Api = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class OfferWallTests : AdTest
{
    public enum Wall
    {
        Tapjoy,
        Fyber,
    }

    public static TheoryData<Wall> Walls { get; } = [Wall.Tapjoy, Wall.Fyber];

    [Theory]
    [MemberData(nameof(Walls))]
    public void Each_offer_pays_once_also_across_a_restart(Wall wall)
    {
        Connect(wall, OfferWallFault.None);
        var show = Show(wall);
        // Longer than the ten seconds or so that an unanswered show is given, so an open wall must
        // not be cut off by that limit.
        Host.Run(11);
        while (Pressable("btnTakeOffer") != null)
            Press("btnTakeOffer");
        Assert.False(show.IsCompleted);
        Press("btnClose");

        Assert.True(Host.Await(show, 0));
        Assert.Equal(1, TimesSent(wall == Wall.Tapjoy ? Api.TapjoyClick : Api.FyberClick));

        // Connecting again starts the SDK anew. The wall has no offer left to take, and the
        // balance of 45 shows that nothing was paid twice.
        Connect(wall, OfferWallFault.None);
        Show(wall);
        Host.Run(1);
        Assert.Equal((true, null, 45), (Sample(wall).IsOpen, Pressable("btnTakeOffer"), User.Money));
    }

    [Theory]
    [MemberData(nameof(Walls))]
    public void A_show_that_goes_wrong_ends_in_false_and_leaves_the_next_one_whole(Wall wall)
    {
        Connect(wall, OfferWallFault.CannotConnect);
        Assert.False(Host.Await(Show(wall), 1));

        Connect(wall, OfferWallFault.None);
        OfferWallFault[] faults = [OfferWallFault.RequestFails, OfferWallFault.NoContent, OfferWallFault.ClosesUnshown];
        foreach (var fault in faults)
        {
            Sample(wall).Fault = fault;
            Assert.False(Host.Await(Show(wall), 1));
        }

        Sample(wall).Fault = OfferWallFault.NeverAnswers;
        var unanswered = Show(wall);
        // The limit lies between 9.9 and 10.1 seconds: still pending here, ended 0.2 seconds
        // later.
        Host.Run(9.9f);
        Assert.False(unanswered.IsCompleted);
        Assert.False(Host.Await(unanswered, 0.2f));

        Sample(wall).Fault = OfferWallFault.None;
        // The second show ends the first in false at once, without any host time passing.
        var replaced = Show(wall);
        var show = Show(wall);
        Assert.False(Host.Await(replaced, 0));
        Host.Run(1);
        Press("btnClose");
        Assert.True(Host.Await(show, 0));
        Assert.Null(Canvas.WidgetAt(Screen.Size / 2));
    }

    [Fact]
    public void A_Tapjoy_show_answers_through_the_callbacks_that_it_sets()
    {
        Connect(Wall.Tapjoy, OfferWallFault.NeverAnswers);
        var show = Show(Wall.Tapjoy);
        var tapjoy = VantorSupportTapjoy.Instance;

        // A dismissal before the request has succeeded must not end the show. Success then sends
        // the click report, and a later failure still ends the show in false.
        tapjoy.TapJopyOnContentDismiss!();
        Assert.False(show.IsCompleted);
        tapjoy.TapJopyOnRequestSuccess!();
        Host.Run(0.5f);
        Assert.Equal(1, TimesSent(Api.TapjoyClick));
        tapjoy.TapJopyOnRequestFailure!();
        Assert.False(Host.Await(show, 0));
    }

    [Fact]
    public void A_replaced_Tapjoy_request_that_fails_late_leaves_the_newer_show_whole()
    {
        Connect(Wall.Tapjoy, OfferWallFault.RequestFails);
        var replaced = Show(Wall.Tapjoy);
        var show = Show(Wall.Tapjoy);
        // Only the first request fails; the newer one finds the wall.
        Sdk.Tapjoy.RequestFailure += (_, _) => Sdk.Tapjoy.Fault = OfferWallFault.None;

        Assert.False(Host.Await(replaced, 0));
        Host.Run(1);
        Press("btnClose");
        Assert.True(Host.Await(show, 0));
        Assert.Equal(1, TimesSent(Api.TapjoyClick));
    }

    private static Task<bool> Show(Wall wall) =>
        wall == Wall.Tapjoy ? VantorSupport.ShowTapJoyAsync() : VantorSupport.FyberOfferWall.ShowAsync();

    private SampleOfferWall Sample(Wall wall) => wall == Wall.Tapjoy ? Sdk.Tapjoy : Sdk.Fyber;

    private void Connect(Wall wall, OfferWallFault fault)
    {
        Settings = Settings with { AdMob = null };
        Start();
        // Set after the start and before the initialisation, so that connecting already meets the
        // fault.
        Sample(wall).Fault = fault;
        VantorSupport.InitTapJoy();
        LogIn();
        Host.Run(1.5f);
    }
}
