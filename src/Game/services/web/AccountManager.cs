using System.Text.Json;
using System.Text.Json.Nodes;

namespace Net.Quillon.Service;

/// <summary>Reports plays to the web API.</summary>
public sealed class AccountManager
{
    private static readonly GameLocal<AccountManager> Current = new(() => new AccountManager());

    public static AccountManager Instance => Current.Value;

    /// <summary>Queues the report of one play; <paramref name="onComplete"/> hears whether the server accepted it.</summary>
    /// <param name="level">The stage number, or 0 for the first launch.</param>
    /// <param name="downcnt">The turn number plus one.</param>
    /// <param name="ch_weapon">The worn shot: the server's names for the three decorations are older than ours.</param>
    /// <param name="ch_sword">The worn weapon.</param>
    public void LevelSet(
        string bundleID, string muid, string version, int level, bool sueccessyn, int gametimeSec, int ballcnt, int downcnt,
        string balltype, string nation, bool lastchance, int breakblockCnt, int totalblockCnt, int item1Cnt, int item2Cnt,
        int item3Cnt, int item4Cnt, int ingameadsCnt, string missiontype, string ch_head, string ch_weapon, string ch_sword,
        Action<bool>? onComplete)
    {
        // The server relies on these names as they are, odd ones included.
        var body = new JsonObject
        {
            ["bundle_id"] = bundleID,
            ["market_div"] = "AOS",
            ["muid"] = muid,
            ["version"] = version,
            ["level"] = level,
            ["sueccessyn"] = sueccessyn,
            ["gametime"] = gametimeSec,
            ["ballcnt"] = ballcnt,
            ["downcnt"] = downcnt,
            ["balltype"] = balltype,
            ["nation"] = nation,
            ["lastchance"] = lastchance,
            ["breakblock"] = breakblockCnt,
            ["totalblock"] = totalblockCnt,
            ["item1"] = item1Cnt,
            ["item2"] = item2Cnt,
            ["item3"] = item3Cnt,
            ["item4"] = item4Cnt,
            ["ingameads"] = ingameadsCnt,
            ["missiontype"] = missiontype,
            ["ch_head"] = ch_head,
            ["ch_weapon"] = ch_weapon,
            ["ch_sword"] = ch_sword,
            ["userdata1"] = "",
        };
        NetworkHelper.RequestAddQueue(
            NetworkHelper.API_LevelSet, "POST", body.ToJsonString(), reply => onComplete?.Invoke(IsAccepted(reply)));
    }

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

    /// <summary>The answer to a play report. Only whether it was accepted is read; the ranking must still be an object.</summary>
    private sealed record Respone(bool STATUS, RESDATA_RANK? RESDATA);

    /// <summary>The player's ranking that the server sends back. The game shows none, so nothing of it is kept.</summary>
    private sealed record RESDATA_RANK;
}
