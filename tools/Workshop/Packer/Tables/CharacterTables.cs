/*
 * Builds the decoration and animation records from their tables and checks the decorations against
 * the loaded icons. The constructor has to fill the sources, the icon names and DecorationRows
 * before it makes Decorations, because the row readers and IndicesOf use them. DecorationRows
 * stays available so that other tables can look up decoration IDs.
 */
using System.Globalization;

namespace RicochetSpire.Workshop;

/// <summary>Reads the character's decorations and animations.</summary>
internal sealed class CharacterTables
{
    private readonly ContentSources _sources;
    private readonly HashSet<string> _icons;

    public CharacterTables(ContentSources sources)
    {
        _sources = sources;
        // Icon names go into a set once, and IconName then tests each row against it.
        _icons = [.. sources.Assets.Get<IEnumerable<Sprite>>(Constant.AssetKeyDecoIcons).Select(icon => icon.Name)];
        DecorationRows = sources.Table(TableNames.CharDeco, "Type Template Icon Colors");
        foreach (var id in Constant.DefaultCharacterDeco)
        {
            // The position is not needed here. Require faults if a default decoration has no row,
            // so a missing one is noticed while packing.
            DecorationRows.Require(id);
        }

        Decorations = new CharDecoDataCollection
        {
            DataArray = DecorationRows.Records(ReadDecoration),
            HeadDataIndices = IndicesOf(CharacterDecoType.Head),
            ShotDataIndices = IndicesOf(CharacterDecoType.Shot),
            WeaponDataIndices = IndicesOf(CharacterDecoType.Weapon),
        };
        Animations = new CharAnimDataCollection
        {
            DataArray = sources.Table(TableNames.CharAnim, "Head Shot Weapon Trigger State").Records(ReadAnimation),
        };
    }

    public SourceTable DecorationRows { get; }

    public CharDecoDataCollection Decorations { get; }

    public CharAnimDataCollection Animations { get; }

    private CharDecoData ReadDecoration(SourceRow row) => new()
    {
        DataIndex = row.Index,
        ID = row.ID,
        TheCharacterDecoType = row.Name<CharacterDecoType>("Type"),
        MeshColors = [.. row.List("Colors").Select(color => ReadColor(color, row.Line))],
        TemplatePath = _sources.TemplateKey(row),
        IconPath = IconName(row),
    };

    private static CharAnimData ReadAnimation(SourceRow row) => new()
    {
        DataIndex = row.Index,
        ID = row.ID,
        HeadSlot = row.Name<CharAttachPartType>("Head"),
        ShotSlot = row.Name<CharAttachPartType>("Shot"),
        WeaponSlot = row.Name<CharAttachPartType>("Weapon"),
        TriggerName = row.Text("Trigger"),
        StateName = row.Text("State"),
    };

    /// <summary>
    /// The length is checked as well as the digits, since "#FFF" would also parse as a hexadecimal
    /// number. "#FF8000" passes and is read as 0xFF8000, with red in the highest byte.
    /// </summary>
    private static Color ReadColor(string word, SourceLine line) =>
        word is ['#', .. { Length: 6 } digits] && int.TryParse(digits, NumberStyles.HexNumber, null, out var rgb)
            ? Color.Hex(rgb)
            : throw line.Fault($"'{word}' is not a colour of the form #RRGGBB.");

    /// <summary>
    /// Row positions equal positions in Decorations.DataArray, so these indices can be used on that
    /// array directly.
    /// </summary>
    private int[] IndicesOf(CharacterDecoType type) =>
        DecorationRows.IndicesWhere(row => row.Name<CharacterDecoType>("Type") == type);

    /// <summary>
    /// A misspelt icon is reported with the line of its row.
    /// </summary>
    private string IconName(SourceRow row) =>
        _icons.Contains(row.Text("Icon")) ? row.Text("Icon") : throw row.Line.Fault($"There is no icon '{row.Text("Icon")}'.");
}
