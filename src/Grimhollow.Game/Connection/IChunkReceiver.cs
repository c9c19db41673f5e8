using Grimhollow.Protocol;

namespace Grimhollow.Connection;

/// <summary>The world map's streamer, which draws the map objects and marching teams around the view.</summary>
public interface IChunkReceiver
{
    void RenderResponse(ChunkResponse response);
}
