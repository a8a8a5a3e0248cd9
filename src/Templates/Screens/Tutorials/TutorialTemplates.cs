/*
 * Lists the tutorials as templates, each pairing a name from Tutorials with the chain of Lesson
 * calls that builds its phases. The list is built once, when the class is first used, and every
 * chain runs in the order in which it is written.
 */
namespace RicochetSpire.Templates;

/// <summary>Every tutorial of the game.</summary>
public static class TutorialTemplates
{
    /// <summary>
    /// Lies 40 above the centre of the item row, so the fingertip touches the upper part of an item
    /// and leaves the rest in view.
    /// </summary>
    private const float ItemsTop = GamePanelTemplate.ItemsY + 40;

    /// <summary>
    /// Picture names and text keys are plain strings: Card("boss", "TUTORIAL_BOSS") needs the art
    /// tutorial/boss and also the text TUTORIAL_BOSS_TITLE.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } =
    [
        Lesson.Named(Tutorials.FirstShot, lesson => lesson.Aim("TUTORIAL_AIM")),
        Lesson.Named(Tutorials.Welcome, lesson => lesson
            .Card("welcome", "TUTORIAL_WELCOME")
            .Point("TUTORIAL_MISSION", 0, GamePanelTemplate.MissionY - 30)
            .Aim("TUTORIAL_AIM")
            .Remark("TUTORIAL_PRAISE")),
        Lesson.Named(Tutorials.Bounce, lesson => lesson.Aim("TUTORIAL_BOUNCE", picture: "bounce")),
        Lesson.Named(Tutorials.Items, lesson => lesson
            .Items("SHOP_ITEMS")
            .Point("TUTORIAL_ITEMS", GamePanelTemplate.ItemPitch, ItemsTop)
            .Point("TUTORIAL_AD_ITEM", -2 * GamePanelTemplate.ItemPitch, ItemsTop)),
        Lesson.Named(Tutorials.Boss, lesson => lesson.Card("boss", "TUTORIAL_BOSS")),
        Lesson.Named(Tutorials.Signals, lesson => lesson.Card("signals", "TUTORIAL_SIGNALS")),
        Lesson.Named(Tutorials.StarShop, lesson => lesson.Card("star_shop", "TUTORIAL_STAR_SHOP")),
        Lesson.Named(Tutorials.Wardrobe, lesson => lesson.Card("wardrobe", "TUTORIAL_WARDROBE")),
        Lesson.Named(Tutorials.LastBoss, lesson => lesson.Card("last_boss", "TUTORIAL_LAST_BOSS")),
        Lesson.Named(Tutorials.ChapterWon, lesson => lesson.Card("chapter_won", "TUTORIAL_CHAPTER_WON", isFestive: true)),
        Lesson.Named(Tutorials.SecondChapter, lesson => lesson.Card("new_chapter", "TUTORIAL_SECOND_CHAPTER")),
    ];
}
