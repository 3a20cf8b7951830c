namespace Quarlo.Service;

/// <summary>
/// One feature's endpoints. Every class with this interface is found and made at start-up; its constructor takes nothing, or
/// the <see cref="Catalogue"/> to read its section from.
/// </summary>
internal interface IEndpoints
{
    void Map(Routes routes);
}
