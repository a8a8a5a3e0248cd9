using Engine.Assets;

namespace RicochetSpire.Workshop;

/// <summary>A folder of content sources.</summary>
internal sealed class ContentSources(string directory)
{
    /// <summary>The repository's own sources, which lie beside the folder of build products.</summary>
    public static string RepositoryDirectory => Path.GetFullPath("../../content", GameAssets.BuiltContentDirectory);

    /// <summary>The assets that are made in code, which tables refer to by name.</summary>
    public AssetCatalog Assets { get; } = GameAssets.Create(directory);

    public string PathOf(string name) => Path.Combine(directory, name);

    /// <summary>The files of a folder in order of name; none when there is no such folder.</summary>
    public IEnumerable<string> Files(string folder, string pattern, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        Directory.Exists(PathOf(folder)) ? Directory.GetFiles(PathOf(folder), pattern, depth).Order(StringComparer.Ordinal) : [];

    /// <summary>A file's name within the content, as asset keys spell it.</summary>
    public string NameOf(string path) => Path.GetRelativePath(directory, path).Replace('\\', '/');

    /// <param name="columns">The columns that the table has besides "ID", separated by spaces.</param>
    public SourceTable Table(string name, string columns) => new(PathOf($"tables/{name}.txt"), columns.Split(' '));

    /// <summary>The sprite that a cell names, which has to be among the art.</summary>
    public string SpriteName(SourceRow row, string column, bool isOptional = false)
    {
        var name = row.Text(column);
        var isUsable = name.Length == 0 ? isOptional : File.Exists(PathOf($"art/{name}.svg"));
        return isUsable ? name : throw row.Line.Fault($"There is no sprite 'art/{name}.svg'.");
    }

    /// <summary>The asset key in a row's column "Template", which has to be registered.</summary>
    public string TemplateKey(SourceRow row)
    {
        var key = row.Text("Template");
        return Assets.Has(key) ? key : throw row.Line.Fault($"There is no template with the key '{key}'.");
    }
}
