namespace RicochetSpire.Templates;

/// <summary>Hides something that flies over every screen while the game is paused, so that it does not hang over a popup.</summary>
internal sealed class FadeAsTimeStops : Component
{
    protected override void OnAfterFrame() => SceneObject.Get<SpriteRenderer>().Alpha = Maths.Clamp01(Time.Scale);
}
