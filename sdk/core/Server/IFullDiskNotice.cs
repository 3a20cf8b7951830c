namespace Quarlo.Sdk;

/// <summary>
/// What tells the player that the disk on which the servers keep their books is full, where that disk is the player's own.
/// </summary>
public interface IFullDiskNotice
{
    /// <param name="detail">The servers' words, which name the file that could not be written.</param>
    void Show(string detail);
}
