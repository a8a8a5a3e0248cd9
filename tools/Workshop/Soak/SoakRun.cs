namespace RicochetSpire.Workshop;

/// <summary>One random player on one machine, through as many launches as it takes. The seed decides all that happens.</summary>
public sealed class SoakRun(int seed)
{
    public static readonly TimeSpan UsualLength = TimeSpan.FromMinutes(15);

    private const float ShortestSitting = 5;
    private const int LongestBreakInHours = 48;

    private readonly Random _random = new(seed);
    private readonly Coverage _reached = new();
    private HeadlessSetup _setup = new();
    private TimeSpan _played;

    public TimeSpan Length { get; init; } = UsualLength;

    /// <summary>Is told every move of the player, and every change of screen.</summary>
    public TextWriter? Diary { get; init; }

    /// <summary>Where to draw the moment of a failure.</summary>
    public string? PicturePath { get; init; }

    /// <summary>Is handed the game at every launch; a test plants its fault here.</summary>
    public Action<TestGame>? OnLaunched { get; init; }

    public SoakReport Play()
    {
        _setup.Platform.Device.LanguageCode = _random.OneOf([.. LocalizationKeywordMapper.LanguageByKeyword.Keys]);
        var group = _random.Next(Constant.StageKeyPrefixes.Length);
        var failure = Sit(group, user => StartingSave.Prepare(user, _setup.Platform.Cloud, _random));
        while (failure is null && _played < Length)
        {
            failure = Sit(group: null, prepare: null);
        }

        return new SoakReport(seed, _played, _reached, failure);
    }

    /// <summary>Plays from one launch to the end of that run.</summary>
    /// <returns>The failure, if there was one.</returns>
    private string? Sit(int? group, Action<UserData>? prepare)
    {
        string? failure = null;
        try
        {
            using var game = TestGame.Launch(tower: null, _setup with { Seed = _random.Next() }, group, prepare);
            OnLaunched?.Invoke(game);
            failure = PlayLaunched(game);

            // The clock may be set either way before the next launch.
            var pause = TimeSpan.FromHours(_random.Between(-LongestBreakInHours / 2f, LongestBreakInHours));
            _setup = _setup with { StartTime = game.Clock.GetUtcNow() + pause };
        }
        catch (Exception exception)
        {
            // The launch stalled, the program would have crashed, or the log holds an error as the game ends.
            failure ??= $"{exception}";
        }

        return failure;
    }

    private string? PlayLaunched(TestGame game)
    {
        var sitting = new Sitting(game, _random, _reached) { Diary = Diary };
        var seconds = Math.Min(_random.Between(ShortestSitting, (float)Length.TotalSeconds), (Length - _played).TotalSeconds);
        try
        {
            new Monkey(sitting, _random).PlayFor(seconds);
            return null;
        }
        catch (BrokenGameException broken)
        {
            if (PicturePath is not null)
            {
                game.SavePng(PicturePath);
            }

            return $"{broken.Message} ({Moment.Of(game)})";
        }
        finally
        {
            _played += TimeSpan.FromSeconds(Time.RealNow);
            sitting.End();
        }
    }
}
