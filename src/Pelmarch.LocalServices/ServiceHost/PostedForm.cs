/*
 * Turns a request into named text fields and named files for the endpoints to read. Read takes the
 * query first and then the body, which it treats as multipart when the content type has a boundary
 * and as URL-encoded text otherwise. ReadParts cuts a multipart body into parts, and Add files
 * each one under its name.
 */
using System.Collections.Specialized;
using System.Text;
using System.Text.RegularExpressions;
using System.Web;

namespace Pelmarch.LocalServices.ServiceHost;

/// <summary>The fields and files of a request: those of its address and those of its URL-encoded or multipart body.</summary>
internal sealed partial class PostedForm
{
    /// <summary>
    /// This collection ignores the case of names, so "threadid" and "threadID" reach the same
    /// field. It keeps repeated values in order and the indexer takes the last, so a body field
    /// overrides a query field of the same name.
    /// </summary>
    private readonly NameValueCollection fields = [];

    /// <summary>By field name.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Empty when the field was not sent.</summary>
    public string this[string name] => fields.GetValues(name)?[^1] ?? "";

    public static async Task<PostedForm> Read(HttpRequestMessage request, CancellationToken cancellation)
    {
        var form = new PostedForm();
        form.fields.Add(HttpUtility.ParseQueryString(request.RequestUri!.Query));

        var body = request.Content is { } content ? await content.ReadAsByteArrayAsync(cancellation) : [];
        if (request.Content?.Headers.ContentType?.Parameters.FirstOrDefault(parameter => parameter.Name == "boundary")?.Value is { } boundary)
        {
            form.ReadParts(body, Encoding.ASCII.GetBytes("--" + boundary.Trim('"')));
        }
        else
        {
            form.fields.Add(HttpUtility.ParseQueryString(Encoding.UTF8.GetString(body)));
        }

        return form;
    }

    /// <summary>
    /// The word boundary keeps the pattern from matching inside "filename=". The quotes around the
    /// name are optional.
    /// </summary>
    [GeneratedRegex("""\bname="?([^";\r]*)""")]
    private static partial Regex FieldName();

    /// <summary>
    /// Each part looks like line break, headers, blank line, content, line break. The text before
    /// the first delimiter and the "--" after the last hold no blank line and are skipped. The line
    /// break before the next delimiter belongs to the framing, so it is cut from the content.
    /// </summary>
    private void ReadParts(ReadOnlySpan<byte> body, ReadOnlySpan<byte> delimiter)
    {
        var blankLine = "\r\n\r\n"u8;
        foreach (var range in body.Split(delimiter))
        {
            var part = body[range];
            if (part.IndexOf(blankLine) is var headersEnd and > 0)
            {
                Add(Encoding.UTF8.GetString(part[..headersEnd]), part[(headersEnd + blankLine.Length)..^"\r\n".Length]);
            }
        }
    }

    private void Add(string headers, ReadOnlySpan<byte> content)
    {
        var name = FieldName().Match(headers).Groups[1].Value;
        // A file name in the headers marks the part as a file, kept as raw bytes because decoding
        // would corrupt an image. A repeated file name replaces the earlier content.
        if (headers.Contains("filename="))
        {
            Files[name] = content.ToArray();
        }
        else
        {
            fields.Add(name, Encoding.UTF8.GetString(content));
        }
    }
}
