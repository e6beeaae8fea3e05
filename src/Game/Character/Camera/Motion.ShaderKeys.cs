namespace Skirmish.Game;

public sealed partial class Motion
{
    /// <summary>The parameters of the two shaders, as they name them.</summary>
    static class ShaderKeys
    {
        public const string VelocityScale = "_VelocityScale", MaxBlurRadius = "_MaxBlurRadius",
            RcpMaxBlurRadius = "_RcpMaxBlurRadius", TileMaxOffs = "_TileMaxOffs", TileMaxLoop = "_TileMaxLoop",
            LoopCount = "_LoopCount", NeighborMaxTex = "_NeighborMaxTex", VelocityTex = "_VelocityTex";

        /// <summary>By the age of the frame, the newest first.</summary>
        public static readonly string[] HistoryLumaTex =
            ["_History1LumaTex", "_History2LumaTex", "_History3LumaTex", "_History4LumaTex"];

        public static readonly string[] HistoryChromaTex =
            ["_History1ChromaTex", "_History2ChromaTex", "_History3ChromaTex", "_History4ChromaTex"];

        public static readonly string[] HistoryWeight =
            ["_History1Weight", "_History2Weight", "_History3Weight", "_History4Weight"];
    }
}
