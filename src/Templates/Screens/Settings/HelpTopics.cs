/*
 * Holds the guide's table of contents and knows how to draw each entry's picture. Topic, LongBlock
 * and Blocks each pair a text key with a drawing action, and HelpTemplate runs that action when it
 * has made the card's frame. No block is therefore built when the table is created, only when its
 * card is.
 */
namespace RicochetSpire.Templates;

/// <summary>What the guide explains, in its order.</summary>
internal static class HelpTopics
{
    private const float PictureSize = 88;

    /// <summary>Blocks that share a card stand in a square of two by two.</summary>
    private const float SharedPitch = 54;

    // The sizes of one cell of the field, in pixels.
    private const float SingleCell = 84;
    /// <summary>
    /// Smaller than SharedPitch, which leaves 5 between neighbours. Two cells span 54 + 49 = 103,
    /// inside the card's frame of 122.
    /// </summary>
    private const float SharedCell = 49;
    private const float LongBlockCell = 38;

    /// <summary>
    /// Every key in a topic needs a second text beside it, since HelpTopic derives the body's key:
    /// HELP_AIM also calls for HELP_AIM_TEXT. A block ID must have a template, or BlockPortrait
    /// throws while the guide is being built.
    /// </summary>
    public static (string HeadingKey, HelpTopic[] Topics)[] Chapters { get; } =
    [
        ("HELP_BASICS", [
            Topic("HELP_AIM", "icons/hand"),
            Topic("HELP_DROP", "icons/collect"),
        ]),
        ("HELP_MISSIONS", [
            Topic("HELP_43", "icons/mission_key"),
            Topic("HELP_44", "icons/mission_blocks"),
            Topic("HELP_45", "icons/mission_rescue"),
            Topic("HELP_46", "icons/mission_signal"),
            Topic("HELP_47", "icons/mission_boss"),
        ]),
        ("SHOP_ITEMS", [
            Topic("ITEM_EYE", "icons/item_eye"),
            Topic("ITEM_SHAKE", "icons/item_shake"),
            Topic("ITEM_CANNON", "icons/item_cannon"),
            Topic("ITEM_HAMMER", "icons/item_hammer"),
        ]),
        ("HELP_BLOCKS", [
            Blocks("BLOCK_PLAIN", "BLK001", "BLK006", "BLK002", "BLK003"),
            Blocks("BLOCK_ANCHOR", "BLK007"),
            Blocks("BLOCK_STEEL", "BLK008", "BLK009", "BLK010", "BLK014"),
            Blocks("BLOCK_KEY", "BLK163", "BLK164"),
            Blocks("BLOCK_SIGNAL", "BLK161"),
            Blocks("BLOCK_LASER", "BLK101", "BLK102", "BLK103", "BLK104"),
            Blocks("BLOCK_BOMB", "BLK105"),
            Blocks("BLOCK_LINK", "BLK106"),
            Blocks("BLOCK_SPIKES", "BLK110", "BLK111"),
            Blocks("BLOCK_ARMOUR", "BLK112", "BLK113", "BLK114"),
            Blocks("BLOCK_SHIELD", "BLK115"),
            Blocks("BLOCK_SPAWNER", "BLK116"),
            Blocks("BLOCK_BLACK_HOLE", "BLK117"),
            Blocks("BLOCK_CRATE", "BLK120"),
            Blocks("BLOCK_BALLOON", "BLK121"),
            LongBlock("BLOCK_ROTOR", "BLK122"),
            LongBlock("BLOCK_MILL", "BLK123"),
            Blocks("BLOCK_ORBS", "BLK124", "BLK125", "BLK126", "BLK127"),
            Blocks("BLOCK_DETONATOR", "BLK130"),
            Blocks("BLOCK_GATE", "BLK134"),
            Blocks("BLOCK_TURNER", "BLK131", "BLK135"),
            Blocks("BLOCK_REVEALER", "BLK132"),
            Blocks("BLOCK_IGNITER", "BLK133"),
        ]),
        ("HELP_DEVICES", [
            Blocks("DEVICE_LASER", "BLK141", "BLK142", "BLK143", "BLK144"),
            Blocks("DEVICE_BLASTER", "BLK145"),
            Blocks("DEVICE_LIGHTNING", "BLK146"),
            Blocks("DEVICE_FAN", "BLK150"),
            Blocks("DEVICE_SPINNER", "BLK151"),
            Blocks("DEVICE_SAW", "BLK152"),
            Blocks("DEVICE_WARP", "BLK153", "BLK154"),
            Blocks("DEVICE_BUTTON", "BLK155"),
        ]),
        ("HELP_BOSSES", [
            Blocks("BOSS_MASON", "BLK401"),
            Blocks("BOSS_WARDEN", "BLK402"),
            Blocks("BOSS_WITCH", "BLK403"),
            Blocks("BOSS_DEVOURER", "BLK404"),
        ]),
    ];

    private static HelpTopic Topic(string key, string art) => new(key, frame => frame.Picture(art, PictureSize, PictureSize));

    /// <summary>
    /// The rotation is set on the finished portrait, so the block's own parts keep theirs.
    /// </summary>
    private static HelpTopic LongBlock(string key, string id) =>
        new(key, frame => frame.Block(id, LongBlockCell).LocalRotation = Maths.Turn(30));

    private static HelpTopic Blocks(string key, params string[] ids) => new(key, frame =>
    {
        // Rows of two, filled from the top: three IDs give a pair and, below it, a single one in
        // the middle. Five would make a third row and reach past the frame.
        var rows = ids.Chunk(2).ToArray();
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, id) in row.Index())
            {
                // The row is negated because y points up while the rows count downwards. With four
                // IDs the first lands at (-27, 27) and the last at (27, -27).
                frame.Block(id, ids.Length == 1 ? SingleCell : SharedCell).At(Centred(x, row.Length), -Centred(y, rows.Length));
            }
        }
    });

    /// <summary>
    /// Spreads the indices evenly around 0: of two, they give -27 and 27, and a lone one gives 0.
    /// Dividing by 2f keeps the half that whole numbers would lose.
    /// </summary>
    private static float Centred(int index, int count) => (index - (count - 1) / 2f) * SharedPitch;
}
