namespace RicochetSpire.Bench;

/// <summary>A measured value and the most that it may be.</summary>
internal sealed record Figure(string Name, double Value, double Limit, string Unit, string Detail = "")
{
    public bool Holds => Value <= Limit;

    public override string ToString() =>
        $"{(Holds ? "ok" : "MISSED"),-7}{Name,-50}{Value,8:0.##} {Unit,-6}at most {Limit,-7:0.##}{Detail}".TrimEnd();
}
