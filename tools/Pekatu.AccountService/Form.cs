/*
 * Splits a URL-encoded body into names and values, keeping order and duplicates, so that the
 * Service can check the sequence of names before it reads a value.
 */
using System.Net;

namespace Pekatu.AccountService;

/// <summary>The fields of a request, in the order they were sent.</summary>
public sealed class Form((string Name, string Value)[] fields)
{
    public IEnumerable<string> Names => fields.Select(entry => entry.Name);

    /// <summary>
    /// The first of several equal names counts; a missing name throws.
    /// </summary>
    public string this[string name] => fields.First(entry => entry.Name == name).Value;

    /// <summary>
    /// Splits at the first "=" alone: "a=1=2" gives "a" and "1=2", and a bare "a" gets an empty
    /// value.
    /// </summary>
    public static Form Parse(string urlEncoded) => new(
    [
        .. from pair in urlEncoded.Split('&')
           let halves = pair.Split('=', 2)
           select (WebUtility.UrlDecode(halves[0]), WebUtility.UrlDecode(halves.ElementAtOrDefault(1) ?? "")),
    ]);
}
