namespace Korvath.Cloud.Store;

/// <summary>What a store or the ladder server answered instead of doing what was asked.</summary>
public class CloudException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>The document asked for does not exist.</summary>
public sealed class ProfileNotFoundException(string id) : CloudException($"No document \"{id}\".");

/// <summary>The request was understood and refused: a forbidden value, another player's document, a bad token.</summary>
public sealed class CloudRefusedException(string message) : CloudException(message);

/// <summary>The store or server could not be reached or failed; the request may be retried.</summary>
public sealed class CloudUnavailableException(string message, Exception? inner = null) : CloudException(message, inner);
