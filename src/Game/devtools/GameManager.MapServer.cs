using System.Text.Json;
using TiltbrookMapData;

namespace RicochetSpire.Flow;

// Asking the level designers' map server. Touches on the screens are ignored until it has answered; the back key is not.
public sealed partial class GameManager
{
    private const string MapServerFailedLocKey = "DEV_MAP_SERVER_FAILED";

    private static readonly TimeSpan MapServerTimeout = TimeSpan.FromSeconds(15);
    private static readonly JsonSerializerOptions MapServerJson =
        new() { WriteIndented = true, RespectNullableAnnotations = true };

    /// <summary>The map users, by name, as the server last listed them.</summary>
    public Dictionary<string, JsonElement> SelectUserHTable { get; private set; } = [];

    /// <summary>Calls back once <see cref="SelectUserHTable"/> is new, and not at all when that failed.</summary>
    /// <summary>The ray caster of the screens' canvas, which is off while the map server is asked.</summary>
    public required RayCaster TheGraphicRaycaster { get; init; }

    public void ReloadUserNames(string userName, Action onReloaded) => Request("/userlist", userName, ReadUsers, users =>
    {
        if (users is not null)
        {
            SelectUserHTable = users;
            onReloaded();
        }
    });

    private static Dictionary<string, JsonElement> ReadUsers(ResponseData response) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(response.textValue ?? "null")
        ?? throw new InvalidDataException("The reply holds no user list.");

    /// <summary>
    /// Sends one request and reads the reply with <paramref name="read"/>. When any of that fails, the developer is told and
    /// <paramref name="onComplete"/> is given null.
    /// </summary>
    private void Request<T>(string rest, object jsonObject, Func<ResponseData, T> read, Action<T?> onComplete)
        where T : class
    {
        var body = JsonSerializer.Serialize(jsonObject, MapServerJson);
        var call = new HttpCall("POST", Constant.EditorServerURL + rest, "Application/json", body, MapServerTimeout);
        TheGraphicRaycaster.Enabled = false;
        RunningGame.Current.Platform.Http.Send(call).Then(text => Complete(Read(text)), reason => Complete(Fail(reason)));

        T? Read(string text)
        {
            try
            {
                return JsonSerializer.Deserialize<ResponseData>(text, MapServerJson) is { error: false } response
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
            SceneInstanceManager.Instance.ShowNotifyLocKey(MapServerFailedLocKey);
            return null;
        }

        void Complete(T? result)
        {
            onComplete(result);
            TheGraphicRaycaster.Enabled = true;
        }
    }
}
