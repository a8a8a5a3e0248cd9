namespace Engine.UI;

/// <summary>Keeps its rectangle as tall as the <see cref="Layout"/> on its object needs, while it is enabled.</summary>
public sealed class ContentFitter : UIComponent
{
    protected override void OnAfterFrame() => Rect.Size = Rect.Size with { Y = SceneObject.Get<Layout>().PreferredHeight };
}
