using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using StandIns;
using Paths = Vantor.SDK.VantorConstants.Http;

namespace Vantor.SDK.Tests;

public sealed class TransportTests : AccountTest
{
    [Fact]
    public void An_expired_token_is_renewed_before_the_request()
    {
        StartWithPushed(0, "");
        Host.Calendar.Advance(TimeSpan.FromDays(1));

        Assert.True(ReadMoney().IsSuccess);
        Assert.Equal([Paths.Login, Paths.Money], Wire.Paths);
    }

    [Fact]
    public void A_401_brings_one_login_and_one_resend_and_then_a_failure()
    {
        StartWithPushed(0, "");
        VantorHttpSupport.Token = "not.ours";
        Assert.True(ReadMoney().IsSuccess);
        Assert.Equal([Paths.Money, Paths.Login, Paths.Money], Wire.Paths);

        Wire.Forget();
        Wire.Answer(Paths.Money, 401);
        Assert.Equal(HttpResult.ProtocolError, ReadMoney().Result);
        Assert.Equal([Paths.Money, Paths.Login, Paths.Money], Wire.Paths);
    }

    [Fact]
    public void A_reply_that_never_comes_is_a_time_out()
    {
        StartAndLogIn();
        Wire.Hold(Paths.Money);

        Assert.Equal(new(HttpResult.ConnectionError, null, "Request timeout"), ReadMoney(timeout: 1));
        Assert.Contains("Error: Request timeout", Errors);
    }

    [Fact]
    public void A_500_is_a_failure_that_the_log_and_analytics_hear_of()
    {
        StartAndLogIn();
        Wire.Answer(Paths.Money, 500, "never read");

        var request = ReadMoney();
        Host.Kill();

        Assert.Equal((HttpResult.ProtocolError, null), (request.Result, request.Text));
        Assert.StartsWith($"Error: {request.Error}http://127.0.0.1:", Assert.Single(Errors));
        Assert.Equal(
            ["Network: Success", "Login: Login Success", "Network: Error", "Network: Error"],
            File.ReadLines(Path.Combine(DataDir, "analytics.jsonl"))
                .Select(line => JsonNode.Parse(line)!)
                .Select(logged => $"{logged["name"]}: {logged["parameters"]!.AsObject().Single().Key}"));
    }

    [Fact]
    public void A_server_given_by_address_takes_the_place_of_the_local_one()
    {
        using var server = new LocalPublisher(
            Path.Combine(DataDir, "elsewhere"), Options.Publisher!, new ManualCalendar(), Assert.Fail);
        Options = new SdkOptions { Server = AddressOf(server) };

        Assert.True(StartAndLogIn().IsSuccess);
        Assert.True(Host.Await(VantorHttpSupport.Instance.CheckInternetConnection()));
        Assert.Null(VantorHttpSupport.Instance.ProbePage);
        Assert.False(Directory.Exists(Path.Combine(DataDir, "publisher")));
    }

    [Theory]
    [InlineData(100L << 20, (4 << 20) + 1, HttpResult.DataProcessingError)]
    [InlineData(null, (4 << 20) + 1, HttpResult.DataProcessingError)]
    [InlineData(4L << 20, 4 << 20, HttpResult.Success)]
    public void A_reply_over_4_MB_fails_without_being_read_whole(long? declared, int sent, HttpResult result)
    {
        using var server = new LocalPublisher(
            Path.Combine(DataDir, "elsewhere"), Options.Publisher!, new ManualCalendar(), Assert.Fail, Flood);
        Options = new SdkOptions { Server = AddressOf(server) };
        Start();

        Assert.Equal(result, ReadMoney(timeout: 5).Result);

        // A reply that is still on its way once it has sent this much never ends.
        async Task Flood(HttpContext context, RequestDelegate next)
        {
            context.Response.ContentLength = declared;
            await context.Response.Body.WriteAsync(Encoding.UTF8.GetBytes(new string(' ', sent)));
            if (declared != sent)
                await new TaskCompletionSource().Task.WaitAsync(context.RequestAborted);
        }
    }

    [Theory]
    [InlineData("https://publisher.example", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://[::1]:8080", true)]
    [InlineData("http://publisher.example", false)]
    [InlineData("http://127.0.0.1.publisher.example", false)]
    [InlineData("file:///tmp/publisher", false)]
    public void The_token_leaves_this_machine_only_encrypted(string address, bool isAllowed) =>
        Assert.Equal(isAllowed, Record.Exception(() => new SdkOptions { Server = new(address) }) == null);

    private static Uri AddressOf(LocalPublisher server) => server.Address.Result;

    private WebRequest ReadMoney(int timeout = 20) =>
        Host.Await(VantorHttpSupport.SendRequest(Paths.Money, "GET", "", timeout));
}
