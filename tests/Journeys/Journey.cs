using System.Text.Json.Nodes;
using Net.Quillon.Localization;

namespace Tests.Journeys;

/// <summary>The steps and observations that journeys share.</summary>
internal static class Journey
{
    public static PracticeTower EasyTower(int floors = 12) => new(floors, _ => PracticeTower.Easy);

    public static PracticeTower HopelessTower { get; } = new(12, _ => PracticeTower.Hopeless);

    public static UserData User => UserData.Instance;

    /// <summary>The play reports so far; nobody answers them, so they all stay queued.</summary>
    public static List<JsonNode> Reports =>
    [
        .. User.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue
            .Select(request => JsonNode.Parse(request.BodyJsonString!)).OfType<JsonNode>(),
    ];

    public static string Shown(this LocalizeText label) => label.TextInst.Text;

    public static UIGameResultSuccess Win(this TestGame game)
    {
        game.Shoot(0);
        return game.Await<UIGameResultSuccess>();
    }

    /// <summary>Loses, and lets the last chance run out.</summary>
    public static UIGameResultFailure Fail(this TestGame game)
    {
        game.Lose();
        return game.Await<UIGameResultFailure>();
    }

    /// <summary>The events of a service since this was last asked.</summary>
    public static List<string> TakeEvents(this TestGame game, AnalyticsService service)
    {
        var analytics = game.Platform.Analytics;
        var events = analytics.SentTo(service).ToList();
        analytics.Events.RemoveAll(sent => sent.Service == service);
        return events;
    }

    /// <summary>Nothing is left open, blocked or stopped.</summary>
    public static void AssertRunsFreely(this TestGame game) =>
        Assert.Equal((null, false, 1f), (game.TopPopup, game.IsInputBlocked, Time.Scale));
}
