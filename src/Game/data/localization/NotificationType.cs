namespace RicochetSpire.Data;

/// <summary>What a toast shows.</summary>
public enum NotificationType
{
    LOCTEXT = 0,
    LOCIMAGE = 1,
    KEYISTEXT = 2,
    LOCTEXT_IMAGE = 3,
}
