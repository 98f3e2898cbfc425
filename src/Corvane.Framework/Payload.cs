// The data of a bridge message, and any other JSON object.
global using Payload = System.Collections.Generic.Dictionary<string, object?>;
