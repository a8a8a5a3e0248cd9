/*
 * Builds the guide's popup: a dialog with a scrolling list that is filled once, when the template
 * is built, from HelpTopics.Chapters. Each chapter adds its heading and then its cards, so the
 * order of that table is the order on the screen. Card lays out one entry and lets the topic draw
 * its own picture into the frame on the left.
 */
namespace RicochetSpire.Templates;

/// <summary>The guide: one card, with a picture, for every entry of <see cref="HelpTopics"/>.</summary>
internal static class HelpTemplate
{
    private const float CardWidth = 590;
    private const float TextWidth = 424;

    public static Template Template { get; } = Kit.Template(nameof(UIHelpPopup), root =>
    {
        var window = root.Dialog("HELP_TITLE", 676, 1130).At(0, -36);
        var well = window.Plate("ui/well", 630, 1030).At(0, -14).Rect;
        var list = well.ScrollList(630, 1024, new StackLayout { IsVertical = true, Spacing = 8, Padding = 10 });
        foreach (var (headingKey, topics) in HelpTopics.Chapters)
        {
            list.Content.Caption(headingKey, Theme.HeadingSize, CardWidth, 66).Tinted(Theme.Gold);
            foreach (var topic in topics)
            {
                Card(list.Content, topic);
            }
        }

        root.Add(new UIHelpPopup
        {
            TheScrollRect = list,
            TheContentSizeFitter = list.Content.SceneObject.Get<ContentFitter>(),
            CloseBtn = window.CornerCloseButton(),
        });
    });

    private static void Card(UIRect list, HelpTopic topic)
    {
        var card = list.Plate("ui/card", CardWidth, 148).Rect;
        topic.Illustrate(card.Plate("ui/well", 122, 122).Pin(Anchor.Left, 72, 3).Rect);
        card.Caption(topic.NameKey, Theme.BodySize, TextWidth, 40).Aligned(TextAlignment.Start).At(68, 42);
        var text = card.Paragraph(topic.TextKey, Theme.SmallSize, TextWidth, 84).Aligned(TextAlignment.Start).Tinted(Theme.Muted);
        // Aligned to the top, so that a short text begins right under its heading instead of
        // floating in the middle of its box.
        text.At(68, -22).TextInst.VerticalAlignment = VerticalAlignment.Top;
    }
}
