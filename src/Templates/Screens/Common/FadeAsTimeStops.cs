namespace RicochetSpire.Templates;

/// <summary>Hides a flying reward while the game is paused, so that it does not hang over the popup.</summary>
internal sealed class FadeAsTimeStops : Component
{
    private SpriteRenderer[]? _renderers;

    protected override void OnAfterFrame()
    {
        foreach (var renderer in _renderers ??= [.. SceneObject.FindAll<SpriteRenderer>()])
        {
            renderer.Alpha = Maths.Clamp01(Time.Scale);
        }
    }
}
