namespace Tarnwright.Engine;

/// <summary>Whether an Apple user's earlier sign-in still holds.</summary>
public enum AppleCredentialState
{
    Revoked,
    Authorized,
    NotFound,
    Transferred,
}
