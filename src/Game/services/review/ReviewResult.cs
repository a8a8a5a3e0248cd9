namespace Net.Quillon.Service;

/// <summary>How the launch of the review prompt ended.</summary>
public enum ReviewResult
{
    NoError = 0,
    ErrorLaunchingFlow = 2,
}
