namespace RicochetSpire.Templates;

/// <summary>Hides a flying reward while the game is paused, so that it does not hang over the popup.</summary>
internal sealed class FadeAsTimeStops : Component
{
    protected override void OnAfterFrame() => SceneObject.Get<SpriteRenderer>().Alpha = Maths.Clamp01(Time.Scale);
}
