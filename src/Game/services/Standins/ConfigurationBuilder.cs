namespace GameBase;

/// <summary>The list of products the game asks the store to sell, built before the store is initialised.</summary>
public sealed class ConfigurationBuilder
{
    readonly List<(string id, ProductType type)> products = new();

    public IReadOnlyList<(string id, ProductType type)> Products => products;

    public ConfigurationBuilder AddProduct(string id, ProductType type)
    {
        products.Add((id, type));
        return this;
    }
}
