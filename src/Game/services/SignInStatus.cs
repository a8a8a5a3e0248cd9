namespace Net.Quillon.Service;

/// <summary>How a sign-in to the games service ended.</summary>
public enum SignInStatus
{
    InternalError,
    Success,
}
