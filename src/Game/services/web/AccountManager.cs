using System.Text.Json;
using System.Text.Json.Nodes;

namespace Net.Quillon.Service;

/// <summary>Reports plays to the web API.</summary>
public sealed class AccountManager
{
    private static readonly GameLocal<AccountManager> Current = new(() => new AccountManager());

    private readonly IDevice _device = RunningGame.Current.Platform.Device;

    public static AccountManager Instance => Current.Value;

    /// <summary>Queues the report. Whether it was accepted only reaches the log.</summary>
    public void LevelSet(PlayReport report) => NetworkHelper.RequestAddQueue(
        NetworkHelper.API_LevelSet,
        "POST",
        BodyOf(report).ToJsonString(),
        reply => Log.Info($"AccountManager.LevelSet[SendFirstUserStage0] result: {IsAccepted(reply)}"));

    private static bool IsAccepted(string reply)
    {
        try
        {
            return reply != NetworkHelper.ErrorReply && JsonSerializer.Deserialize<Respone>(reply) is { STATUS: true };
        }
        catch (JsonException exception)
        {
            Log.Error($"The reply to a play report cannot be read: {exception.Message}");
            return false;
        }
    }

    // The server relies on these names as they are, odd ones included.
    private JsonObject BodyOf(PlayReport report) => new()
    {
        ["bundle_id"] = _device.AppIdentifier,
        ["market_div"] = "AOS",
        ["muid"] = UserData.Instance.Personal.MUID,
        ["version"] = UserData.Instance.GetAppFullVersion(),
        ["level"] = report.Level,
        ["sueccessyn"] = report.Success,
        ["gametime"] = report.GameTimeSeconds,
        ["ballcnt"] = report.BallCount,
        ["downcnt"] = report.TurnCount,
        ["balltype"] = report.BallType,
        ["nation"] = ApplicationManager.GetCountryCode(),
        ["lastchance"] = report.LastChance,
        ["breakblock"] = report.BrokenBlocks,
        ["totalblock"] = report.TotalBlocks,
        ["item1"] = report.Item1,
        ["item2"] = report.Item2,
        ["item3"] = report.Item3,
        ["item4"] = report.Item4,
        ["ingameads"] = report.AdItems,
        ["missiontype"] = report.MissionType,
        ["ch_head"] = report.Head,
        ["ch_weapon"] = report.Shot,
        ["ch_sword"] = report.Weapon,
        ["userdata1"] = "",
    };

    private sealed record Respone(bool STATUS);
}
