// The state of a surface that is blended over what lies behind it.

@queue 3000
@blend source-alpha one-minus-source-alpha
@depth-write off

#define SEE_THROUGH
