namespace Net.Quillon.Localization;

/// <summary>Something that depends on the player's language.</summary>
public interface ILanguageChange
{
    void OnLanguageChange();
}
