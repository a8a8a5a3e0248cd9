/*
 * Holds the guide's chapters as pairs of a heading key and its topics, in display order. Mission
 * and Topic derive the art path and the text key from short names, so an entry needs only two
 * strings.
 */
namespace RicochetSpire.Templates;

/// <summary>What the guide explains, in its order.</summary>
internal static class HelpTopics
{
    private const float PictureSize = 84;

    public static (string HeadingKey, HelpTopic[] Topics)[] Chapters { get; } =
    [
        ("HELP_BASICS", [
            Topic("HELP_AIM", "icons/hand"),
            Topic("HELP_DROP", "icons/collect"),
        ]),
        ("HELP_MISSIONS", [
            Mission("HELP_43", "key"),
            Mission("HELP_44", "blocks"),
            Mission("HELP_45", "rescue"),
            Mission("HELP_46", "signal"),
            Mission("HELP_47", "boss"),
        ]),
        ("SHOP_ITEMS", [
            Topic("ITEM_EYE", "icons/item_eye"),
            Topic("ITEM_SHAKE", "icons/item_shake"),
            Topic("ITEM_CANNON", "icons/item_cannon"),
            Topic("ITEM_HAMMER", "icons/item_hammer"),
        ]),
    ];

    private static HelpTopic Mission(string key, string icon) => Topic(key, $"icons/mission_{icon}");

    /// <summary>
    /// HELP_AIM takes its body from HELP_AIM_TEXT. The picture is drawn only when Illustrate is
    /// called with a frame, so one topic can be drawn into several.
    /// </summary>
    private static HelpTopic Topic(string key, string art) =>
        new(key, $"{key}_TEXT", frame => frame.Picture(art, PictureSize, PictureSize));
}
