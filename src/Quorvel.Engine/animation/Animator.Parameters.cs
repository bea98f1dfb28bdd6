/*
 * Gives the animator's parameters typed access by hash or by name. Values keeps them all as
 * floats: booleans and triggers become 1 or 0, and the name overloads hash and forward.
 */
using System.Collections.Concurrent;

namespace Quorvel.Engine;

public sealed partial class Animator
{
    private static readonly ConcurrentDictionary<int, string> HashedNames = [];

    /// <summary>The same in every run; 0 for no name.</summary>
    public static int Hash(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return 0;
        }

        // FNV-1a in 32 bits, taken over UTF-16 units instead of bytes. The product is meant to
        // wrap, and the result may be negative as an int.
        var hash = 2166136261;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        // If two names collide, the first one hashed stays as the answer of NameOf.
        HashedNames.TryAdd((int)hash, name);
        return (int)hash;
    }

    /// <summary>The name that was hashed to this number, if any was: for messages and the content check.</summary>
    public static string? NameOf(int hash) => HashedNames.GetValueOrDefault(hash);

    /// <summary>
    /// NaN serves as the mark for a missing value, so a parameter set to NaN counts as absent too.
    /// </summary>
    public bool HasParameter(int hash) => !float.IsNaN(Values.Get(hash, float.NaN));

    public float GetFloat(int hash) => Values.Get(hash);

    /// <summary>
    /// The cast cuts toward zero: 2.9 reads as 2.
    /// </summary>
    public int GetInteger(int hash) => (int)Values.Get(hash);

    /// <summary>Also tells whether a trigger is still set.</summary>
    public bool GetBool(int hash) => Values.Get(hash) != 0;

    public void SetFloat(int hash, float value) => Values.Set(hash, value);

    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216; 16,777,217 reads back as
    /// 16,777,216.
    /// </summary>
    public void SetInteger(int hash, int value) => Values.Set(hash, value);

    public void SetBool(int hash, bool value) => Values.Set(hash, value ? 1 : 0);

    public void SetTrigger(int hash) => Values.Set(hash, 1);

    public void ResetTrigger(int hash) => Values.Set(hash, 0);

    public float GetFloat(string name) => GetFloat(Hash(name));

    public int GetInteger(string name) => GetInteger(Hash(name));

    public bool GetBool(string name) => GetBool(Hash(name));

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public void SetInteger(string name, int value) => SetInteger(Hash(name), value);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));
}
