using System.Security.Cryptography;

namespace RicochetSpire.Workshop;

/// <summary>
/// Makes a WAV file of every recipe. That takes seconds and every build packs, so a clip is kept among the build products until
/// its recipe, the shared instruments or the synthesiser's own source changes.
/// </summary>
internal static class SoundClips
{
    private static readonly string[] Folders = ["sound/effects", "sound/music"];

    private static string CacheDirectory => Path.GetFullPath("../sound-cache", GameAssets.BuiltContentDirectory);

    private static string SynthesiserDirectory =>
        Path.GetFullPath("../tools/Workshop/Packer/Sound", ContentSources.RepositoryDirectory);

    public static IEnumerable<(string Name, byte[] Wave)> Pack(ContentSources sources)
    {
        var instruments = sources.PathOf("sound/instruments.txt");
        var instrumentLines = SourceLine.ReadAll(instruments);

        // Read first and on this thread, so that a fault is reported as itself.
        var read = Folders.SelectMany(folder => sources.Files(folder, "*.txt"))
            .Select(file => (File: file, Recipe: new Recipe([.. instrumentLines, .. SourceLine.ReadAll(file)])))
            .ToList();
        string[] sharedInputs = [instruments, .. Directory.GetFiles(SynthesiserDirectory).Order(StringComparer.Ordinal)];
        return read.AsParallel().Select(clip =>
            ($"sound/{Path.GetFileNameWithoutExtension(clip.File)}.wav", CachedWave(clip.Recipe, [clip.File, .. sharedInputs])));
    }

    private static byte[] CachedWave(Recipe recipe, string[] inputs)
    {
        var fingerprint = Convert.ToHexStringLower(SHA256.HashData([.. inputs.SelectMany(File.ReadAllBytes)]));
        var path = Path.Combine(Directory.CreateDirectory(CacheDirectory).FullName, $"{fingerprint}.wav");
        if (!File.Exists(path))
        {
            // Under another name until it is whole: a second packer may be looking for it.
            var unfinished = Path.Combine(CacheDirectory, Path.GetRandomFileName());
            File.WriteAllBytes(unfinished, new Synthesiser(recipe).RenderWave());
            File.Move(unfinished, path, overwrite: true);
        }

        return File.ReadAllBytes(path);
    }
}
