/*
 * Holds the tags as constants and maps an antigen kind to its tag. The constants serve where the
 * tag is known when the code is written, and Of serves where the kind is a value at run time. Both
 * must yield the same text, so the constants' names and the names in AntigenType have to stay in
 * step.
 */
using Serializable;

namespace Morrowkettle.Game.Core;

public static partial class EngineHelper
{
    /// <summary>The tags that scene objects carry.</summary>
    public static class Tag
    {
        /// <summary>
        /// As nameof supplies the text, renaming a constant also changes the tag, which must still
        /// match what scene objects carry.
        /// </summary>
        public const string Player = nameof(Player);
        public const string Virus = nameof(Virus);
        public const string Cell = nameof(Cell);
        public const string Heart = nameof(Heart);
        public const string Item = nameof(Item);
        public const string Projectile = nameof(Projectile);

        public const string AntigenA = nameof(AntigenA);
        public const string AntigenB = nameof(AntigenB);
        public const string AntigenC = nameof(AntigenC);
        public const string AntigenD = nameof(AntigenD);
        public const string AntigenE = nameof(AntigenE);
        public const string AntigenF = nameof(AntigenF);
        public const string AntigenG = nameof(AntigenG);
        public const string AntigenH = nameof(AntigenH);
        public const string AntigenI = nameof(AntigenI);
        public const string AntigenJ = nameof(AntigenJ);
        public const string AntigenK = nameof(AntigenK);
        public const string AntigenL = nameof(AntigenL);
        public const string AntigenM = nameof(AntigenM);
        public const string AntigenN = nameof(AntigenN);
        public const string AntigenO = nameof(AntigenO);
        public const string AntigenP = nameof(AntigenP);
        public const string AntigenQ = nameof(AntigenQ);
        public const string AntigenR = nameof(AntigenR);
        public const string AntigenS = nameof(AntigenS);
        public const string AntigenT = nameof(AntigenT);
        public const string AntigenU = nameof(AntigenU);
        public const string AntigenV = nameof(AntigenV);
        public const string AntigenW = nameof(AntigenW);
        public const string AntigenX = nameof(AntigenX);
        public const string AntigenY = nameof(AntigenY);
        public const string AntigenZ = nameof(AntigenZ);

        /// <summary>
        /// Built once, so that Of can look a tag up without joining strings. Enum.GetNames orders
        /// names by value, and Of uses the value as the index, so the values must run from 0
        /// without gaps. A member B with the value 1, for example, must be second to be found as
        /// "AntigenB".
        /// </summary>
        private static readonly string[] Antigens = [.. Enum.GetNames<AntigenType>().Select(kind => "Antigen" + kind)];

        /// <summary>The tag of the viruses that carry an antigen.</summary>
        public static string Of(AntigenType antigen) => Antigens[(int)antigen];
    }
}
