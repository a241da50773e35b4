using System.Reflection;

namespace Wyldhollow.Engine.Devices;

/// <summary>The application's identifier and version, as the build stamped them.</summary>
public static class Product
{
    public static string Id { get; } = typeof(Product).Assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;

    public static string Version { get; } = typeof(Product).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
