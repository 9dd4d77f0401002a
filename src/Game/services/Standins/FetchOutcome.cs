namespace GameBase;

/// <summary>How the local remote-configuration service answers the next fetch; a test may choose.</summary>
public enum FetchOutcome { Success, Failure, Throttled }
