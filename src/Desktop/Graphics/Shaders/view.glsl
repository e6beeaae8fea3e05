// The same for everything that one camera draws. Mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 toFarShadow;
    mat4 toNearShadow;
    vec4 distanceAhead;
    vec4 towardsSun;
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 sideLight;    // towards the light, as long as the light is strong
    vec4 fogColour;
    vec4 fogRamp;      // scale and offset from distance to thickness
    vec4 shadowTexels; // far and near in metres, then far and near as parts of the map
    vec4 lampScale;    // from x, z and height to the lamp map
    vec4 lampOffset;
};
