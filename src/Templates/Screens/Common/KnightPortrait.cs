namespace RicochetSpire.Templates;

/// <summary>Shows the knight's head under the helmet that it wears, as it is whenever the picture is shown.</summary>
internal sealed class KnightPortrait : Component
{
    public required Image Picture { get; init; }

    protected override void OnEnabled() => Picture.Sprite = Decorations.WornPortrait();
}

internal static class KnightPortraits
{
    public static Image Portrait(this UIRect parent, float size)
    {
        var picture = parent.Picture(sprite: null, size, size).Named("Portrait");
        picture.SceneObject.Add(new KnightPortrait { Picture = picture });
        return picture;
    }
}
