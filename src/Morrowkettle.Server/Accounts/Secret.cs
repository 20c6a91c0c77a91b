using System.Security.Cryptography;
using System.Text;

namespace Morrowkettle.Server;

/// <summary>Sign-in and purchase tokens are recognised by their hash, and never kept themselves.</summary>
internal static class Secret
{
    public static string Hash(string token) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
}
