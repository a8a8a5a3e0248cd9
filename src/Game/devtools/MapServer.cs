using System.Text.Json;
using TiltbrookMapData;

namespace RicochetSpire.DevTools;

/// <summary>The level designers' map server. Touches are ignored while it is being asked.</summary>
public static class MapServer
{
    private const string FailedLocKey = "DEV_MAP_SERVER_FAILED";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(15);
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true, RespectNullableAnnotations = true };

    public static string EditorServerURL => RunningGame.Current.Platform.Settings.MapServerUrl.TrimEnd('/');

    /// <summary>
    /// Sends one request and reads the reply with <paramref name="read"/>. When any of that fails, the developer is told and
    /// <paramref name="onComplete"/> is given null.
    /// </summary>
    public static void Request<T>(string rest, object jsonObject, Func<ResponseData, T> read, Action<T?> onComplete)
        where T : class
    {
        var body = JsonSerializer.Serialize(jsonObject, Options);
        var call = new HttpCall("POST", EditorServerURL + rest, "Application/json", body, Timeout);
        ApplicationManager.Instance.SetPreventEmpty(true);
        RunningGame.Current.Platform.Http.Send(call).Then(text => Complete(Read(text)), reason => Complete(Fail(reason)));

        T? Read(string text)
        {
            try
            {
                return JsonSerializer.Deserialize<ResponseData>(text, Options) is { error: false } response
                    ? read(response)
                    : Fail("The server reports an error.");
            }
            catch (Exception exception) when (exception is JsonException or InvalidDataException)
            {
                return Fail(exception.Message);
            }
        }

        T? Fail(string reason)
        {
            Log.Error($"response.error= True ({rest}: {reason})");
            SceneInstanceManager.Instance.ShowNotifyLocKey(FailedLocKey);
            return null;
        }

        void Complete(T? result)
        {
            ApplicationManager.Instance.SetPreventEmpty(false);
            onComplete(result);
        }
    }
}
