using System.Text.Json;
using TiltbrookMapData;

namespace RicochetSpire.Flow;

// Asking the level designers' map server. Touches on the screens are ignored until it has answered; the back key is not.
public sealed partial class GameManager
{
    private static readonly TimeSpan MapServerTimeout = TimeSpan.FromSeconds(15);
    private static readonly JsonSerializerOptions MapServerJson =
        new() { WriteIndented = true, RespectNullableAnnotations = true };

    /// <summary>The map users, by name, as the server last listed them.</summary>
    public Dictionary<string, JsonElement> SelectUserHTable { get; private set; } = [];

    /// <summary>The ray caster of the screens' canvas, which is off while the map server is asked.</summary>
    public required RayCaster TheGraphicRaycaster { get; init; }

    /// <summary>Asks for the map users, and has the menu list them when the server gives a list.</summary>
    public void ReloadUserNames(string userName) => Request("/userlist", userName, response =>
    {
        if (UsersIn(response) is { } users)
        {
            SelectUserHTable = users;
            Scene.TheUIMainMenuPanel.OnReloadUserNames();
        }
    });

    /// <summary>
    /// Sends one request, and calls back with the server's reply: one with <see cref="ResponseData.error"/> set when the
    /// server cannot be reached, answers with an error status or gives something else than a reply.
    /// </summary>
    public void Request(string rest, object jsonObject, Action<ResponseData> onComplete)
    {
        var body = JsonSerializer.Serialize(jsonObject, MapServerJson);
        var call = new HttpCall("POST", Constant.EditorServerURL + rest, "Application/json", body, MapServerTimeout);
        TheGraphicRaycaster.Enabled = false;
        RunningGame.Current.Platform.Http.Send(call).Then(text => Complete(Read(text)), _ => Complete(Failed()));

        ResponseData Read(string text)
        {
            try
            {
                return JsonSerializer.Deserialize<ResponseData>(text, MapServerJson) ?? Failed();
            }
            catch (JsonException)
            {
                return Failed();
            }
        }

        static ResponseData Failed() => new() { error = true };

        void Complete(ResponseData response)
        {
            onComplete(response);
            TheGraphicRaycaster.Enabled = true;
        }
    }

    /// <summary>The users that a reply lists, or none when its text is not a JSON object. A name given twice keeps its last.</summary>
    private static Dictionary<string, JsonElement>? UsersIn(ResponseData response)
    {
        JsonElement users;
        try
        {
            users = JsonSerializer.Deserialize<JsonElement>(response.textValue ?? "null");
        }
        catch (JsonException)
        {
            return null;
        }

        if (users.ValueKind != JsonValueKind.Object)
        {
            return null;
        }

        var table = new Dictionary<string, JsonElement>();
        foreach (var user in users.EnumerateObject())
        {
            table[user.Name] = user.Value;
        }

        return table;
    }
}
