namespace Tabulon;

/// <summary>A number that is kept scrambled, so that a memory scanner does not find it.</summary>
public interface IEncryptedType
{
    /// <summary>The plain number, boxed.</summary>
    object Decrypt();
}
