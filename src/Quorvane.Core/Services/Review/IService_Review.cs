namespace Quorvane.Core;

/// <summary>Asks for a store rating, unless it has asked lately or been answered for good.</summary>
public interface IService_Review
{
    void RequestReview();
}
