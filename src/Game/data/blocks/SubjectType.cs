namespace RicochetSpire.Data;

/// <summary>Whom a block behaviour acts on, as the behaviour table stores it.</summary>
public enum SubjectType
{
    None = 0,
    Self = 1,
    Target = 2,
    Random = 3,
    Search = 4,
    Ball = 5,
}
