namespace Corvane.Packer.Checks;

/// <summary>Rules for authored content. The packer finds every implementation, and fails if any reports a problem.</summary>
public interface IContentCheck
{
    void Check(ContentReview review);
}
