namespace Corvane.Framework.Components;

/// <summary>A product to ask the store about. <paramref name="userData"/> comes back on the product.</summary>
public sealed record StoreProductRequestInfo(int type, string productId, object? userData = null)
{
    public const int TYPE_NON_CONSUMABLE = 1;
    public const int TYPE_CONSUMABLE = 2;
    public const int TYPE_SUBSCRIPTION = 3;
}
