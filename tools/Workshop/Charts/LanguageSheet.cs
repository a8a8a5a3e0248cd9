using SkiaSharp;

namespace RicochetSpire.Workshop;

/// <summary>Turns the toured games to one language, and keeps a picture of each stop that has a new text in view.</summary>
internal sealed class LanguageSheet(SystemLanguage language) : IGameAlbum
{
    private const float Scale = 0.5f;
    private const int Columns = 10;
    private const int Gutter = 6;

    private readonly HashSet<string> _seenKeys = [];
    private readonly List<Screenshot> _shots = [];

    public void Save(HeadlessGame game, string name, float after = 0)
    {
        game.SwitchTo(language);
        game.RunFor(after);
        var seenBefore = _seenKeys.Count;
        _seenKeys.UnionWith(game.ActiveTexts().Where(IsOnScreen).Select(text => text.Key));
        if (_seenKeys.Count > seenBefore)
        {
            _shots.Add(game.Capture(Scale));
        }
    }

    public void Draw(string path)
    {
        var tile = new SKSizeI(_shots[0].Width + Gutter, _shots[0].Height + Gutter);
        using var sheet = new Drawing(tile.Width * Columns, tile.Height * ((_shots.Count - 1) / Columns + 1));
        foreach (var (index, shot) in _shots.Index())
        {
            using var picture = Drawing.ImageOf(shot);
            var (row, column) = Math.DivRem(index, Columns);
            sheet.Canvas.DrawImage(picture, column * tile.Width, row * tile.Height, SKSamplingOptions.Default);
        }

        sheet.Save(path);
    }

    // The guide's cards are all active, however far down its list they are.
    private static bool IsOnScreen(LocalizeText text)
    {
        var centre = SceneInstanceManager.Instance.TheCamera.WorldToScreenPoint(text.TextInst.Rect.WorldCenter);
        return centre.Y is > 0 and < Constant.ReferenceHeight;
    }
}
