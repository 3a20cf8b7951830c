using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>The local service keeps its books in the data folder, so a full disk under it is told like the store's.</summary>
internal sealed class LocalServiceDiskNotice : IFullDiskNotice
{
    public void Show(string detail) => DiskFullNotice.Show(detail, "HostServiceDiskFullNote");
}
