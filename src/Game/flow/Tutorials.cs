namespace RicochetSpire.Flow;

/// <summary>The names of the tutorial popups, and the stages at which they come.</summary>
public static class Tutorials
{
    public const string FirstShot = "UITutorialRoot_001_A";
    public const string Signals = "UITutorialRoot_004";
    public const string Items = "UITutorialRoot_005";
    public const string Boss = "UITutorialRoot_006";
    public const string StarShop = "UITutorialRoot_007";
    public const string Wardrobe = "UITutorialRoot_008";
    public const string LastBoss = "UITutorialRoot_009";
    public const string ChapterWon = "UITutorialRoot_010";
    public const string SecondChapter = "UITutorialRoot_011";
    public const string Welcome = "UITutorialRoot_101";
    public const string Bounce = "UITutorialRoot_102";

    /// <summary>The phase of <see cref="Welcome"/> that asks for the first shot.</summary>
    public const int WelcomeAimPhase = 2;

    /// <summary>The tutorial that a stage opens with, if it has one.</summary>
    public static string? AtStartOf(int stageNumber, bool isGroupA) => (stageNumber, isGroupA) switch
    {
        (1, true) or (7, false) => FirstShot,
        (1, false) => Welcome,
        (4, false) => Bounce,
        (5, _) => Items,
        (10, _) => Boss,
        (14, _) => Signals,
        (30, _) => LastBoss,
        (31, _) => SecondChapter,
        _ => null,
    };

    /// <summary>The tutorial that comes between a stage's win and its result, if it has one.</summary>
    public static string? AfterWinOf(int stageNumber) => stageNumber switch
    {
        10 => StarShop,
        20 => Wardrobe,
        30 => ChapterWon,
        _ => null,
    };

    /// <summary>The digits of a tutorial's name, read as one number.</summary>
    public static int NumberOf(string name) => EngineHelper.ConvertToInt(name);

    /// <summary>Whether a phase of a tutorial asks for a shot, and so waits for a touch on the field.</summary>
    public static bool WaitsForTouch(int number, int phase) => (number, phase) is (1, 0) or (101, WelcomeAimPhase) or (102, 0);
}
