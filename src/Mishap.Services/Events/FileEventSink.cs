using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Mishap.Services;

/// <summary>Appends a line of JSON for each event, on the worker. A full file is kept as <c>.1</c>, in place of the one before.</summary>
public sealed class FileEventSink(string path, IWorker worker, long maxBytes = 5_000_000) : IEventSink
{
    static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    bool _hasComplained;

    public void Write(ServiceEvent serviceEvent) => worker.Post(() => Append(ToLine(serviceEvent)));

    static ReadOnlySpan<byte> ToLine(ServiceEvent serviceEvent)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", serviceEvent.Time.UtcDateTime);
            json.WriteString("service", serviceEvent.Service);
            json.WriteString("name", serviceEvent.Name);
            json.WriteStartObject("params");
            foreach (var parameter in serviceEvent.Parameters) WriteParameter(json, parameter);
            json.WriteEndObject();
            json.WriteEndObject();
        }

        line.Write("\n"u8);
        return line.WrittenSpan;
    }

    static void WriteParameter(Utf8JsonWriter json, EventParameter parameter)
    {
        switch (parameter.Value)
        {
            case long whole: json.WriteNumber(parameter.Name, whole); break;
            case double real when double.IsFinite(real): json.WriteNumber(parameter.Name, real); break;
            default: json.WriteString(parameter.Name, Convert.ToString(parameter.Value, CultureInfo.InvariantCulture)); break;
        }
    }

    void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            var file = new FileInfo(path);

            // Opening a pipe or a device, which have no length either, could hold up the worker for ever; a link would
            // have the events written wherever it leads.
            if (file.LinkTarget is not null)
            {
                file.Delete();
                Log.Warning($"{file.Name} was a link, and is replaced by a file of its own.");
            }
            else if (file.Exists && DiskFiles.LengthOf(path) == 0) file.Delete();
            else if (file.Exists && file.Length + line.Length > maxBytes) file.MoveTo(path + ".1", overwrite: true);
            DiskFiles.Append(path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_hasComplained) Log.Warning($"Events are lost while {Path.GetFileName(path)} cannot be written: {exception.Message}");
            _hasComplained = true;
        }
    }
}
