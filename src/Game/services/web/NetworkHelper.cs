using System.Security.Cryptography;

namespace Net.Quillon.Service;

/// <summary>
/// The web API's client. Requests wait in a queue that is saved with the device's record, go out one at a time, and leave the
/// queue only when they have been answered. One that keeps failing holds back those behind it.
/// </summary>
public sealed partial class NetworkHelper : Component
{
    /// <summary>What a callback is given in place of a reply when the request will be tried again.</summary>
    public const string ErrorReply = "error";

    public const string API_LevelSet = "LevelSet_KZP";

    /// <summary>How many requests the queue keeps, so that it cannot grow for ever where none can be sent.</summary>
    public const int MostQueuedRequests = 1_000;

    private const string APIROOT = "/api3/";
    private const string ContentType = "application/jsonquillon";
    private const float CheckSeconds = 5;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(20);

    private static readonly GameLocal<bool> HasDroppedRequests = new();

    private bool _isSendingRequestQueueState;

    /// <summary>The request in flight, or the last one, has ended.</summary>
    public bool requestFinished { get; private set; }

    /// <summary>The request in flight, or the last one, has ended in a failure of the connection, the server or the reply.</summary>
    public bool requestErrorOccurred { get; private set; }

    private static PlatformServices Platform => RunningGame.Current.Platform;

    private static string APIURI => Platform.Settings.WebApiUrl.TrimEnd('/');

    private static string Key => Platform.Settings.WebApiKey;

    private static Queue<PackedWebAPIRequestQueueItem> Requests =>
        UserData.Instance.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue;

    /// <summary>Creates the client, which then works through the queue for the rest of the run.</summary>
    public static void Init() => _ = ServiceHost<NetworkHelper>.Instance;

    public static void RequestAddQueue(string url, string method, string bodyJsonString, Action<string>? onComplete)
    {
        Requests.Enqueue(new() { URL = url, Method = method, BodyJsonString = bodyJsonString, OnCompleteAction = onComplete });
        DropOldestRequests(Requests);
        UserData.Instance.DirtyLocalOnlyData();
    }

    /// <summary>Keeps only the newest requests of a queue that has grown too long, with one warning in a run.</summary>
    /// <returns>Whether any was dropped.</returns>
    public static bool DropOldestRequests(Queue<PackedWebAPIRequestQueueItem> requests)
    {
        var excess = requests.Count - MostQueuedRequests;
        if (excess <= 0)
        {
            return false;
        }

        for (var i = 0; i < excess; i++)
        {
            requests.Dequeue();
        }

        if (!HasDroppedRequests.Value)
        {
            HasDroppedRequests.Value = true;
            Log.Warning($"The web API's queue keeps only the newest {MostQueuedRequests} requests; older ones are dropped.");
        }

        return true;
    }

    public static bool IsInternetConnection() => Platform.Device.IsNetworkReachable;

    protected override void OnWake()
    {
        if (APIURI is "" && Key is "")
        {
            return;
        }

        if (!IsValidKey(Key))
        {
            Log.Error($"The setting WebApiKey is not {KeyLength} ASCII characters, so play reports stay queued.");
        }
        else if (APIURI is not "")
        {
            StartRoutine(etorRequestQueue());
        }
    }

    private static string Decipher(string reply)
    {
        try
        {
            return AES_decrypt(reply, Key);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            Log.Error($"The web API's reply cannot be deciphered: {exception.Message}");
            return ErrorReply;
        }
    }

    private static bool IsSameRequest(PackedWebAPIRequestQueueItem one, PackedWebAPIRequestQueueItem other) =>
        one == other || (one.URL, one.Method, one.BodyJsonString) == (other.URL, other.Method, other.BodyJsonString);

    private IEnumerator<Wait> etorRequestQueue()
    {
        yield return Wait.NextFrame;
        while (true)
        {
            if (!_isSendingRequestQueueState && Requests.TryPeek(out var front) && IsInternetConnection())
            {
                RequestInternal(front);
            }

            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    private void RequestInternal(PackedWebAPIRequestQueueItem request)
    {
        (_isSendingRequestQueueState, requestFinished, requestErrorOccurred) = (true, false, false);
        var body = AES_encrypt(request.BodyJsonString ?? "", Key);
        Platform.Http.Send(new HttpCall(request.Method ?? "", APIURI + APIROOT + request.URL, ContentType, body, Timeout)).Then(
            reply => OnRequestEnded(request, reply, isError: false),
            reason =>
            {
                Log.Info($"{request.URL} will be sent again: {reason}");
                OnRequestEnded(request, "", isError: true);
            });
    }

    private void OnRequestEnded(PackedWebAPIRequestQueueItem request, string reply, bool isError)
    {
        (requestFinished, requestErrorOccurred) = (true, isError);
        OnReply(request, requestErrorOccurred ? ErrorReply : Decipher(reply));
    }

    // The callback hears the reply before the request leaves the queue.
    private void OnReply(PackedWebAPIRequestQueueItem request, string reply)
    {
        _isSendingRequestQueueState = false;
        request.OnCompleteAction?.Invoke(reply);

        // The request may have been dropped from a full queue while it was out, or read back from the file by a restore.
        if (reply != ErrorReply && Requests.TryPeek(out var front) && IsSameRequest(front, request))
        {
            Requests.Dequeue();
            UserData.Instance.DirtyLocalOnlyData();
        }
    }
}
