namespace Engine.UI;

/// <summary>How an <see cref="Image"/> brings its sprite to the size of its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Fills the rectangle; the sprite's borders, if it has any, keep their size.</summary>
    Sliced,

    /// <summary>Fills the rectangle; the borders grow with its height, so that round ends stay round.</summary>
    SlicedToHeight,

    /// <summary>As large as fits without distortion, in the middle.</summary>
    Fit,

    /// <summary>
    /// Fills the rectangle from one raster at the sprite's own size, however large it is shown: for soft light, which has no
    /// detail to lose, and would otherwise make a raster larger than the screen.
    /// </summary>
    Stretched,
}
