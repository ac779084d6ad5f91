using System.Security.Cryptography;

namespace Tumblecat.Engine.Storage;

/// <summary>AES-GCM under a password, so that damage to any byte is noticed. The layout is salt, nonce, tag, text.</summary>
internal static class Cipher
{
    const int KeySize = 32, SaltSize = 16, NonceSize = 12, TagSize = 16;
    const int TagStart = SaltSize + NonceSize, TextStart = TagStart + TagSize;

    /// <summary>The password ships with the game, so more rounds would slow every save and stop nobody.</summary>
    const int KeyRounds = 1000;

    public static byte[] Encrypt(byte[] plain, string password)
    {
        var box = new byte[TextStart + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(..TagStart));
        using var aes = Keyed(box, password);
        aes.Encrypt(box.AsSpan(SaltSize, NonceSize), plain, box.AsSpan(TextStart), box.AsSpan(TagStart, TagSize));
        return box;
    }

    /// <exception cref="CryptographicException">The bytes are damaged, or were written under another password.</exception>
    public static byte[] Decrypt(byte[] box, string password)
    {
        if (box.Length < TextStart)
            throw new CryptographicException("It is cut short.");
        var plain = new byte[box.Length - TextStart];
        using var aes = Keyed(box, password);
        aes.Decrypt(box.AsSpan(SaltSize, NonceSize), box.AsSpan(TextStart), box.AsSpan(TagStart, TagSize), plain);
        return plain;
    }

    static AesGcm Keyed(byte[] box, string password) =>
        new(Rfc2898DeriveBytes.Pbkdf2(password, box.AsSpan(..SaltSize), KeyRounds, HashAlgorithmName.SHA256, KeySize), TagSize);
}
