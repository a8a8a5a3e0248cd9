namespace RicochetSpire.Data;

/// <summary>The condition of a block behaviour, as the behaviour table stores it.</summary>
public enum ConditionType
{
    None = 0,
    DPadProp = 1,
    DPad = 2,
    Toggle = 3,
}
