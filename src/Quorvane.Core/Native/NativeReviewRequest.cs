namespace Quorvane.Core;

/// <summary>The store's own rating prompt, which this platform lacks.</summary>
public static class NativeReviewRequest
{
    /// <summary>Whether the platform took the request.</summary>
    public static bool MyRequestReview() => false;
}
