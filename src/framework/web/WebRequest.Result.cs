using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Vantor;

public sealed partial class WebRequest
{
    /// <summary>How a request ended.</summary>
    public sealed class Result(string error)
    {
        /// <summary>Empty on success; otherwise "timeout", the server's status or what went wrong on the way.</summary>
        public string Error => error;

        public bool IsSuccess => error == "";
        public byte[] Bytes { get; init; } = [];
        public string ContentType { get; init; } = "";

        /// <summary>The body, unpacked if it is gzip data.</summary>
        public string Text => field ??= Unpack();

        /// <summary>The body as a JSON object, or null if it is none.</summary>
        public Dictionary<string, object?>? Dictionary
        {
            get
            {
                try
                {
                    return JsonTree.Parse(Text) as Dictionary<string, object?>;
                }
                catch (JsonException)
                {
                    return null;
                }
            }
        }

        string Unpack()
        {
            try
            {
                using var gzip = new GZipStream(new MemoryStream(Bytes), CompressionMode.Decompress);
                using var unpacked = new MemoryStream();
                var buffer = new byte[81920];
                for (int read; (read = gzip.Read(buffer)) > 0;)
                {
                    if (unpacked.Length + read > MaxUnpackedBytes)
                    {
                        Log.Warning($"The answer unpacks to more than {MaxUnpackedBytes >> 20} MiB, so it is taken as it came.");
                        return Encoding.UTF8.GetString(Bytes);
                    }
                    unpacked.Write(buffer, 0, read);
                }

                // A body too short to hold a header unpacks to nothing without complaint.
                if (unpacked.Length > 0 || Bytes is [0x1f, 0x8b, ..])
                {
                    using var reader = new StreamReader(new MemoryStream(unpacked.GetBuffer(), 0, (int)unpacked.Length));
                    return reader.ReadToEnd();
                }
            }
            catch (InvalidDataException problem)
            {
                Log.Warning(problem.Message);
            }
            return Encoding.UTF8.GetString(Bytes);
        }
    }
}
